/*
 * Supplies the eight clips of one character, each a chain that starts from a new Clip or a
 * CommonClips base and adds keys bone by bone. Times are in seconds and limb angles in degrees;
 * Limbs flips the sign for the left side, so both arms take the same numbers. Motion turns a few
 * figures into runs of keys, while hand-written keys carry the main gestures. Mane, forelock and
 * tail often start just after the move that shakes them, so retiming a gesture means moving their
 * times too.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Morv knows he is being looked at: he preens, poses and sweeps.</summary>
static class MorvClips
{
    /// <summary>
    /// The clips are built afresh on every call. The builders are private, so a new one reaches
    /// callers only by being listed here.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Bow(), Tickle(), Roar(), Action()];

    /// <summary>
    /// The periods of 2.6 go three times into 7.8, which keeps breath and tail free of a seam. The
    /// pupils return to the centre by 4.6, hidden by eyes that shut at 4.3. Mane and forelock ring
    /// from 5.85 and 5.9 because the head is tossed from -9 to 7 between 5.8 and 6.1.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 7.8f)
        .Breathe(2.6)
        .Arm(Left, 14)
        .Elbow(Left, -72)
        .Arm(Right, Flutter(3.4, 5.8, 98, 108, 3))
        .Elbow(Right, Flutter(3.4, 5.8, 38, 58, 3))
        .Rotate("head", (0, 0), (1.6, 3), (3.3, 0), (4, -7), (5.4, -7), (5.8, -9), (6.1, 7), (6.7, 2), (7.8, 0))
        .Look((3, 0, 0), (3.4, 0.8, 1), (4.2, 0.8, 1), (4.6, 0, 0))
        .ShutEyes(4.3, 6.3)
        .Rotate("mane", Ring(5.85, 7.2, -6, 4))
        .Rotate("forelock", Ring(5.9, 7.3, -12, 4))
        .Swish(2.6, 7);

    /// <summary>
    /// Forelock and ears drift one way until 4.6 and then snap back: the ears go from -20 to 6 in a
    /// quarter of a second. They begin and end at -8, not zero, so the droop carries over the seam.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: 10)
        .Rotate("forelock", (1, 0), (4.6, 12), (4.9, -8), (5.4, 0))
        .Ears((0, -8), (4.6, -20), (4.85, 6), (6, -8))
        .Swish(4.5, 4);

    /// <summary>Points to the sky with one paw, then the other.</summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .HappyEyes()
        .Mouth(MouthShape.Open, 0.25, 0.9)
        .Mouth(MouthShape.Open, 1.45, 2.1)
        .MoveX("body", Swing(2.4f, 0.6, -0.06, 0.06))
        .Squash("figure", Swing(2.4f, 0.6, 0.95, 1.02))
        .Rotate("body", (0, 0), (0.3, 7), (0.9, 7), (1.5, -7), (2.1, -7), (2.4, 0))
        .Rotate("head", Swing(2.4f, 1.2, -5, 5, lag: 0.1))
        .Rotate("mane", Swing(2.4f, 0.6, -3, 3, lag: 0.15))
        .Rotate("forelock", Swing(2.4f, 0.6, -7, 7, lag: 0.2))
        .Arm(Right, (0, 14), (0.25, 108), (0.6, 80), (0.9, 108), (1.2, 14))
        .Elbow(Right, (0, -72), (0.3, 0), (0.6, 40), (0.9, 0), (1.25, -72))
        .Arm(Left, (1.2, 14), (1.45, 108), (1.8, 80), (2.1, 108), (2.4, 14))
        .Elbow(Left, (1.2, -72), (1.5, 0), (1.8, 40), (2.1, 0), (2.4, -72))
        .Leg(Right, (0, 0), (0.3, 22), (0.6, 4), (0.9, 22), (1.2, 0))
        .Leg(Left, (1.2, 0), (1.5, 22), (1.8, 4), (2.1, 22), (2.4, 0))
        .Swish(1.2, 14);

    /// <summary>
    /// The arm peaks at 105 at 1.1, the moment the body, head and leg begin to go down, and sweeps
    /// to 48 as the body reaches its lowest at 1.5. The forelock rings from 2.05, once the head has
    /// started up again, with peaks of 12, -8 and 4.
    /// </summary>
    static Clip Bow() => new Clip(Acts.Greeting, 2.7f)
        .Mouth(MouthShape.Open, 0.15, 1.2)
        .ShutEyes(1.25, 2.1)
        .Arm(Right, (0, 0), (0.12, -8), (0.4, 95), (0.62, 78), (0.84, 98), (1.1, 105), (1.5, 48), (2, 52), (2.7, 0))
        .Elbow(Right, (0.1, 0), (0.45, 10), (0.67, 50), (0.89, 5), (1.15, 35), (1.55, 0))
        .Elbow(Left, Hold(1, 2.6, -100))
        .Squash("body", (0, 1), (1.1, 1.05), (1.5, 0.87), (1.9, 0.87), (2.25, 1.04), (2.6, 1))
        .MoveY("head", Hold(1.1, 2.4, -0.16))
        .Rotate("body", Hold(1.1, 2.4, 8))
        .Rotate("head", (0, 0), (0.5, -6), (1.1, -4), (1.55, 9), (1.95, 9), (2.25, -6), (2.7, 0))
        .Leg(Right, Hold(1.1, 2.4, 20))
        .Rotate("forelock", Ring(2.05, 2.7, 12, 3))
        .Rotate("tail", Hold(1, 2.6, 14));

    /// <summary>
    /// Both rings die out at 1.6, the figure given to CommonClips.Tickle. The forelock starts 0.05
    /// later than the mane and swings twice as far.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(1.6f, chuckles: 3, rock: 6)
        .Rotate("mane", Ring(0.35, 1.6, 6, 5))
        .Rotate("forelock", Ring(0.4, 1.6, 12, 5))
        .Leg(Right, Hold(0.1, 1.5, 28));

    /// <summary>
    /// Everything gathers until 0.42 and bursts by about 0.6: height goes from 0.87 to 1.09, and
    /// Squash sets the width against it, from about 1.09 to 0.94. The mouth stretches meet at 0.5
    /// without overlapping, since each hides the other shapes while it lasts; shut and happy eyes
    /// meet at 1.45 for the same reason.
    /// </summary>
    static Clip Roar() => new Clip(Acts.Trick, 2.2f)
        .ShutEyes(0.15, 1.45)
        .Mouth(MouthShape.Oh, 0.1, 0.5)
        .Mouth(MouthShape.Wide, 0.5, 1.45)
        .HappyEyes(1.45, 2.05)
        .Squash("figure", (0, 1), (0.42, 0.87), (0.58, 1.09), (0.8, 1.05), (1.35, 1.05), (1.6, 0.97), (1.9, 1))
        .Scale("mane", (0, 1), (0.42, 0.92), (0.6, 1.25), (0.75, 1.16), (1.35, 1.18), (1.6, 0.96), (1.85, 1.03), (2.1, 1))
        .Rotate("head", Ring(0.55, 1.6, 5, 8))
        .Rotate("forelock", Ring(0.6, 2.1, 14, 9))
        .Ears(Hold(0.3, 1.7, -20))
        .Arm(Both, (0, 0), (0.42, -10), (0.6, 66), (1.35, 58), (1.7, -4), (2, 0))
        .Elbow(Both, (0, 0), (0.42, -70), (0.62, 70), (1.35, 62), (1.8, 0))
        .Rotate("tail", Ring(0.5, 2.2, 16, 5));

    /// <summary>A pirouette, and ta-da.</summary>
    static Clip Action() => new Clip(Acts.Action, 2)
        .Laugh(0.25, 1.8)
        .Jump(0.55, 0.5, 0.32)
        .Yaw("figure", (0.32, 0), (0.82, 360))
        .Arm(Left, (0, 0), (0.25, -10), (0.5, 105), (0.85, 95), (1.05, 40), (1.6, 46), (2, 0))
        .Arm(Right, Hold(0.2, 2, 102))
        .Leg(Right, Hold(0.8, 1.9, 20))
        .Rotate("body", Hold(0.75, 1.9, 6))
        .Scale("mane", Ring(0.85, 1.8, 0.1, 4, rest: 1))
        .Rotate("forelock", Ring(0.85, 1.9, 12, 5));

    /// <summary>
    /// Reads the length from the clip, so the period should go into it a whole number of times or
    /// the tail jumps at the seam. The tip swings wider and a fifth of a period late, like a whip:
    /// a period of 1.2 and 14 degrees give -14 to 7 for the tail and -28 to 28 for the tip, 0.24 s
    /// behind.
    /// </summary>
    static Clip Swish(this Clip clip, double period, double degrees) => clip
        .Rotate("tail", Swing(clip.Length, period, -degrees, degrees * 0.5))
        .Rotate("tail_tip", Swing(clip.Length, period, -2 * degrees, 2 * degrees, lag: period / 5));
}
