using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;
using static quib.wimsel.dravo.skate.PlayerAnimator;

namespace quib.wimsel.dravo.skate;

/// <summary>How Dravo moves on his board. His rig is the cast's, inside a "tumble" bone that also holds the "board".</summary>
static class SkaterClips
{
    const string Celebrating = "AnimState_Celebrate";

    // How far the board's middle rises, for each degree that it tips about one pair of wheels.
    const double RisePerDegree = 0.0135;

    public static StateMachine States() => new StateMachine { CrossFade = 0.1f }
        .Loop(Waiting())
        .State(KickOff(), next: RIDING_ANIM_NAME)
        .Loop(Cruise())
        .State(Manual(), next: MANUAL_LOOP_ANIM_MAME)
        .State(Balance(), next: RIDING_ANIM_NAME)
        .State(MidAir())
        .State(Kickflip(), next: INAIR_ANIM_MAME)
        .State(Shoveit(), next: INAIR_ANIM_MAME)
        .Loop(Grind())
        .State(NoseGrind(), next: GRINDING_ANIM_MAME)
        .State(Stopping(), next: Celebrating)
        .Loop(Celebrate());

    static Clip Waiting() => new Clip("AnimState_Waiting", 2.4f)
        .Squash("body", Swing(2.4f, 0.6, 0.97, 1.03))
        .MoveX("root", Swing(2.4f, 1.2, -0.1, 0.1))
        .Rotate("wheel_l", Swing(2.4f, 1.2, 32, -32))
        .Rotate("wheel_r", Swing(2.4f, 1.2, 32, -32))
        .Arm(Both, Swing(2.4f, 0.6, 4, 18, lag: 0.08))
        .Rotate("tail", Swing(2.4f, 0.6, -10, 10, lag: 0.1))
        .Rotate("head", Swing(2.4f, 2.4, -3, 7))
        .Show("lids", 1.5f, 1.6f);

    /// <summary>Two hard pushes with the back foot.</summary>
    static Clip KickOff() => new Clip(KICKOFF_ANIM_NAME, 1.1f)
        .Rolling()
        .Mouth(MouthShape.Open)
        .Move("leg_l", (0, 0, 0), (0.12, 0.1, -0.3), (0.34, -0.2, -0.2), (0.5, 0, 0), (0.62, 0.1, -0.3), (0.84, -0.2, -0.2), (1.1, 0, 0))
        .Leg(Left, (0, 0), (0.12, -10), (0.36, 62), (0.62, -10), (0.86, 62), (1.1, 0))
        .Rotate("body", (0, 0), (0.3, -20), (0.55, -8), (0.8, -20), (1.1, -6))
        .MoveY("body", (0, 0), (0.14, -0.14), (0.45, 0), (0.64, -0.14), (1.1, 0))
        .Rotate("head", (0, 0), (0.3, 14), (0.55, 6), (0.8, 14), (1.1, 4))
        .Arm(Left, 10, 70, 0, 70, 45)
        .Arm(Right, 10, 0, 70, 0, 45)
        .Rotate("tail", 0, -24, 4, -24, 0);

    static Clip Cruise() => new Clip(RIDING_ANIM_NAME, 3.6f)
        .Rolling()
        .Look((0, 1, 0))
        .Show("lids", 1.3f, 1.4f)
        .Mouth(MouthShape.Open, 2.1, 3.2)
        .Rotate("body", Swing(3.6f, 1.8, -9, -3))
        .MoveY("body", Swing(3.6f, 0.9, -0.09, 0))
        .Rotate("head", Swing(3.6f, 1.8, 7, 2, lag: 0.15))
        .Arm(Left, Swing(3.6f, 1.8, 62, 34))
        .Arm(Right, Swing(3.6f, 1.8, 28, 54))
        .Elbow(Both, Swing(3.6f, 0.9, -6, 12, lag: 0.15))
        .Rotate("tail", Swing(3.6f, 0.45, -7, 5))
        .Rotate("charm", Swing(3.6f, 0.3, -14, -4));

    /// <summary>Starts already tipped, since every beat of a long hold plays it again.</summary>
    static Clip Manual() => Wheelie(MANUAL_ANIM_MAME, 0.3f, 17, 27, 22)
        .Mouth(MouthShape.Open)
        .Arm(Left, 80, 110, 90)
        .Arm(Right, 80, 50, 70);

    static Clip Balance() => Wheelie(MANUAL_LOOP_ANIM_MAME, 0.8f, 22, 17, 23, 18, 22)
        .Mouth(MouthShape.Open)
        .Arm(Left, 90, 50, 100, 50, 90)
        .Arm(Right, 70, 105, 50, 105, 70);

    static Clip MidAir() => new Clip(INAIR_ANIM_MAME, 1.2f)
        .Rolling()
        .Mouth(MouthShape.Open)
        .Look((0, 1, 1), (0.8, 1, -1))
        .Squash("figure", (0, 1.12), (0.4, 0.95), (0.9, 1.04))
        .Rotate("board", (0, 10), (0.4, 0))
        .Arm(Both, (0, 60), (0.25, 108), (0.7, 88), (1.2, 112))
        .Elbow(Both, (0, -10), (0.3, 25), (1.2, 10))
        .Leg(Left, (0, 0), (0.3, 14))
        .MoveY("hat", (0.4, 0), (0.9, 0.12))
        .Rotate("tail", (0, 22), (0.5, 0), (1, -26));

    /// <summary>Head over heels, with the board rolling over under him.</summary>
    static Clip Kickflip() => AirTrick(KICK_FLIP_ANIM_NAME)
        .Rotate("tumble", (0, 0), (0.5, 360, Ease.InOutSine))
        .ScaleY("board", 1, -1, 1)
        .Arm(Both, 90, 20, 100);

    /// <summary>A star shape, with the board and then himself spinning like a top.</summary>
    static Clip Shoveit() => AirTrick(SHOVE_IT_ANIM_NAME)
        .Yaw("board", (0, 0), (0.5, 720, Ease.OutSine))
        .Yaw("figure", (0.05, 0), (0.5, 360, Ease.InOutSine))
        .Arm(Both, 90, 118, 100);

    static Clip Grind() => new Clip(GRINDING_ANIM_MAME, 0.6f)
        .Laugh()
        .MoveY("root", Swing(0.6f, 0.1, -0.2, -0.16))
        .Rotate("board", Swing(0.6f, 0.3, 2, -2))
        .Squash("figure", (0, 0.92))
        .Rotate("body", Swing(0.6f, 0.6, 4, 10))
        .Arm(Left, Swing(0.6f, 0.6, 90, 55))
        .Arm(Right, Swing(0.6f, 0.6, 50, 90))
        .Rotate("hat", Swing(0.6f, 0.1, -1.5, 1.5))
        .Rotate("tail", Swing(0.6f, 0.2, -20, -8));

    static Clip NoseGrind() => Wheelie(RAILTRICK_ANIM_MAME, 0.75f, -16, -24, -19, -23, -18)
        .Laugh()
        .Leg(Left, (0, 20), (0.2, 55))
        .Arm(Both, 90, 118, 100, 118, 100);

    /// <summary>Leans back on the tail until the board stands still, and throws up his arms.</summary>
    static Clip Stopping() => Wheelie(STOP_ANIM_NAME, 2.2f, 0, 20, 24, 21, 23, 20, 0, 0)
        .Mouth(MouthShape.Oh, 0, 0.7)
        .Laugh(0.7)
        .Arm(Both, (0, 50), (0.5, 80), (0.9, 120), (1.3, 100), (1.7, 120), (2.2, 90));

    static Clip Celebrate() => new Clip(Celebrating, 1.2f)
        .Laugh()
        .MoveY("figure", 0, 0.4, 0, 0.4, 0)
        .Squash("figure", 0.92, 1.05, 0.92, 1.05, 0.92)
        .Arm(Both, 70, 120, 70, 120, 70)
        .Rotate("head", -5, 7, -5)
        .Rotate("tail", -14, 16, -14, 16, -14);

    /// <summary>Tips the board onto its back wheels, or for angles below zero its front ones, while he leans against it.</summary>
    static Clip Wheelie(string name, float length, params double[] angles) => new Clip(name, length)
        .Rolling()
        .Rotate("root", [.. angles.Select(angle => (Keyframe)angle)])
        .MoveY("root", [.. angles.Select(angle => (Keyframe)(Math.Abs(angle) * RisePerDegree))])
        .Rotate("body", [.. angles.Select(angle => (Keyframe)(angle * -0.6))])
        .Rotate("tail", [.. angles.Select(angle => (Keyframe)(-angle))]);

    /// <summary>Counts almost at once, so that even the quickest tapping is rewarded.</summary>
    static Clip AirTrick(string name) => new Clip(name, 0.5f)
        .Laugh()
        .MoveY("board", 0, -0.45, 0)
        .MoveY("figure", 0, 0.25, 0)
        .Leg(Left, 0, 40, 0)
        .Leg(Right, 0, 40, 0)
        .Rotate("tail", 0, -30, 10)
        .Call<PlayerAnimator>(0.1f, animator => animator.FireTrickEvent());

    static Clip Rolling(this Clip clip)
    {
        Keyframe[] turns = [(0, 0), (clip.Length, -360 * Math.Ceiling(clip.Length * 3), Ease.Linear)];
        return clip.Rotate("wheel_l", turns).Rotate("wheel_r", turns);
    }
}
