/*
 * Builds the runner's clips anew on each call to All. Idle, Run, the two jumps and Falling pose
 * the whole body; Spring, Squash, Somersault and Munch touch only a few parts, so they can lie
 * over one of those. Parts and pictures are named by string, so the compiler can't catch a
 * misspelt one.
 */
using static quib.wimsel.assets.Motion;

namespace quib.wimsel.pumbfoodrun;

/// <summary>Pumbo's clips in side view: five for the whole body, and the flourishes that lie over them.</summary>
static class RunnerClips
{
    /// <summary>
    /// Seconds that one round of Run and of Falling lasts. Their swings take the whole round or
    /// half of it, so each ends where it began.
    /// </summary>
    const float Stride = 0.48f, Flap = 0.36f;

    /// <summary>
    /// The only way to reach the clips from outside, so a new one must be listed here.
    /// </summary>
    public static Clip[] All() => [Idle(), Run(), Jump(), DoubleJump(), Falling(), Spring(), Squash(), Somersault(), Munch()];

    static Clip Idle() => new Clip("side_idle", 3.2f)
        .ScaleY("body", Swing(3.2f, 1.6, 1, 1.035))
        .Rotate("head", Swing(3.2f, 3.2, -2, 6))
        .Rotate("arm_near", Swing(3.2f, 0.8, 4, 26))
        .Rotate("arm_far", Swing(3.2f, 1.6, 0, 12))
        .Rotate("tail", Swing(3.2f, 0.8, -12, 12))
        .Rotate("scarf", Swing(3.2f, 1.6, 22, 36))
        .Rotate("ear_near", Ring(2.2, 3, 22))
        .ScaleY("eyes", (0.5, 1), (0.58, 0.1), (0.68, 1))
        .Swap("eyes", "eyes_happy", 1.3f, 2.2f)
        .Swap("mouth_smile", "mouth_open", 1.3f, 2.2f);

    /// <summary>
    /// Each arm swings against the leg on its own side. The figure bobs every Stride / 2, 0.24
    /// seconds, once for each leg's step, and the lag lets head and belly trail behind it.
    /// </summary>
    static Clip Run() => new Clip("side_run", Stride)
        .MoveY("figure", Swing(Stride, Stride / 2, 0.13, 0))
        .Rotate("leg_near", Swing(Stride, Stride, 52, -56))
        .Rotate("leg_far", Swing(Stride, Stride, -52, 56))
        .Rotate("arm_near", Swing(Stride, Stride, -62, 44))
        .Rotate("arm_far", Swing(Stride, Stride, 62, -30))
        .Rotate("body", Swing(Stride, Stride, -8, -4))
        .Rotate("head", Swing(Stride, Stride / 2, 7, 3, lag: 0.05))
        .MoveY("belly", Swing(Stride, Stride / 2, 0.03, -0.02, lag: 0.06))
        .Flapping(Stride / 2, ears: 18);

    static Clip Jump() => new Clip("side_jump", 0.3f)
        .Rotate("leg_near", -20, -52).Rotate("leg_far", 10, 48)
        .Rotate("arm_near", 0, -75).Rotate("arm_far", 30, 75)
        .Rotate("head", 0, 8).Rotate("scarf", 0, 45).Rotate("tail", 0, 35)
        .Rotate("ear_near", 0, 34).Rotate("ear_far", 0, 30)
        .Swap("mouth_smile", "mouth_open");

    static Clip DoubleJump() => new Clip("side_double_jump", 0.3f)
        .Rotate("leg_near", 30, 70).Rotate("leg_far", 30, 76)
        .Rotate("arm_near", 10, 30).Rotate("arm_far", 10, 24)
        .Rotate("head", 0, -10)
        .Swap("eyes", "eyes_happy")
        .Swap("mouth_smile", "mouth_open");

    // He is in this for most of every jump, so it is a happy flapping, not a fright.
    static Clip Falling() => new Clip("side_falling", Flap)
        .Rotate("leg_near", Swing(Flap, Flap, -44, -14))
        .Rotate("leg_far", Swing(Flap, Flap, 26, 54))
        .Rotate("arm_near", Swing(Flap, Flap, -128, -78))
        .Rotate("arm_far", Swing(Flap, Flap, 72, 36))
        .Rotate("head", 5)
        .MoveY("pupils", -0.025)
        .Swap("mouth_smile", "mouth_open")
        .Flapping(Flap, ears: 4);

    /// <summary>
    /// Starts already squashed, overshoots upwards, and ends at 1, 1 so that the figure is left at
    /// its own size.
    /// </summary>
    static Clip Spring() => new Clip("spring", 0.4f).Stretch("figure", (0, 1.12, 0.86), (0.1, 0.9, 1.14), (0.4, 1, 1));

    static Clip Squash() => new Clip("squash", 0.32f).Stretch("figure", (0, 1, 1), (0.07, 1.16, 0.8), (0.2, 0.97, 1.05), (0.32, 1, 1));

    /// <summary>
    /// A full turn ends looking as it began, so nothing jumps when the clip is over.
    /// </summary>
    static Clip Somersault() => new Clip("somersault", 0.6f).Rotate("spin", (0, 0), (0.6, -360, Ease.OutSine));

    /// <summary>
    /// Both resting mouths are hidden, since the clip beneath may be showing either. The chewing
    /// ends at 0.55, just before the clip does.
    /// </summary>
    static Clip Munch() => new Clip("munch", 0.6f)
        .Hide("mouth_smile", 0, 0.55f).Hide("mouth_open", 0, 0.55f)
        .Show("mouth_wide", 0, 0.14f).Show("mouth_chew", 0.14f, 0.55f)
        .Swap("eyes", "eyes_happy", 0.14f, 0.55f)
        .ScaleY("muzzle", 1, 1.1, 0.88, 1.06, 0.9, 1.04, 1);

    /// <summary>Everything loose streams in the wind.</summary>
    static Clip Flapping(this Clip clip, float period, double ears) => clip
        .Rotate("ear_near", Swing(clip.Length, period, ears + 10, ears - 10, lag: 0.07))
        .Rotate("ear_far", Swing(clip.Length, period, ears + 8, ears - 8, lag: 0.09))
        .Rotate("tuft", Swing(clip.Length, period, ears + 12, ears - 6, lag: 0.08))
        .Rotate("scarf", Swing(clip.Length, period, -16, 12, lag: 0.04))
        .Rotate("tail", Swing(clip.Length, period, -18, 10, lag: 0.08));
}
