/*
 * Supplies the clips of a brisk character who carries a hammer and a pencil. Each builder chains
 * keys onto a new Clip or a CommonClips base, and All gathers them. Sharp stops come from
 * Ease.OutBack and from keys set close together, with long holds between. An arm at 16 with the
 * elbow at -70 recurs as his standing pose in several clips. Hammer, pencil and tail have keys of
 * their own, timed against the body's moves.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Tresk has a job to get on with: quick moves, sharp stops and a tapping foot.</summary>
static class TreskClips
{
    /// <summary>
    /// Every call runs all the builders again and returns a new array. Only what is listed here
    /// leaves the class, the builders being private.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Salute(), Tickle(), Thump(), Action()];

    /// <summary>
    /// The eyes arrive 0.08 s before the head at each stop: 0.92 against 1, 1.74 against 1.82, 2.62
    /// against 2.7. The foot taps from 3.2 to 5.4, inside the arms' hold of 3 to 5.6, so he is
    /// already posed when it starts and still posed when it stops. Breath and tail fit four periods
    /// of 1.5 into the 6 s.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 6)
        .Breathe(1.5, depth: 0.02)
        .Look((0.8, 0, 0), (0.92, -1, 0.2), (1.6, -1, 0.2), (1.74, 1, 0.4), (2.5, 1, 0.4), (2.62, 0, 0))
        .Rotate("head", (0.8, 0), (1, 6, Ease.OutBack), (1.6, 6), (1.82, -6, Ease.OutBack), (2.5, -6), (2.7, 0, Ease.OutBack))
        .Arm(Both, Hold(3, 5.6, 16))
        .Elbow(Both, Hold(3, 5.6, -70))
        .Leg(Right, Flutter(3.2, 5.4, 12, 0, 5))
        .Scale("nose", Ring(2.7, 3.2, 0.14, 5, rest: 1))
        .Ears(Ring(1.7, 2.2, -16, 4))
        .Rotate("tail", Swing(6, 1.5, -4, 3));

    /// <summary>
    /// The tilt is negative, and the pencil slides the same way, to -26 at 4.6, before it flicks to
    /// 6 in a quarter of a second. The tail begins and ends at 8, so that its curl survives the
    /// seam.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: -10)
        .Rotate("pencil", (1, 0), (4.6, -26), (4.85, 6), (5.2, 0))
        .Rotate("tail", (0, 8), (4.6, 14), (4.8, -14), (5.4, 8));

    /// <summary>A jig: elbows out, heels flying and the tail keeping time.</summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .Mouth(MouthShape.Open)
        .HappyEyes(1.2)
        .Bounce(0.4, 0.16)
        .Leg(Left, Swing(2.4f, 0.8, 34, -4, lag: 0.2))
        .Leg(Right, Swing(2.4f, 0.8, -4, 34, lag: 0.2))
        .Rotate("body", Swing(2.4f, 0.8, -4, 4, lag: 0.2))
        .Rotate("head", Swing(2.4f, 0.8, 5, -5, lag: 0.26))
        .Arm(Both, Swing(2.4f, 0.4, 14, 42))
        .Elbow(Both, Swing(2.4f, 0.4, -70, -95))
        .Rotate("hammer", Swing(2.4f, 0.8, -16, 16, lag: 0.3))
        .Rotate("tail", Swing(2.4f, 0.4, 12, -20));

    /// <summary>
    /// The arm winds up to -10 at 0.14, together with the crouch that Jump keys 0.06 s before the
    /// take-off at 0.2, and is up by 0.36, just before the landing at 0.4. The elbow's run is
    /// spliced: after holding 68 it drops to 30 and rings about that angle, first to -4 and then to
    /// about 57, so the hand shakes while the arm stays raised. The ring must lie between its
    /// neighbours in time, here 0.85 and 1.85.
    /// </summary>
    static Clip Salute() => new Clip(Acts.Greeting, 1.9f)
        .Mouth(MouthShape.Open, 0.9, 1.75)
        .Jump(0.16, 0.2, 0.2)
        .Arm(Left, (0, 0), (0.14, -10), (0.36, 102, Ease.OutBack), (0.85, 102), (1, 72, Ease.OutBack), (1.55, 76), (1.78, -4), (1.9, 0))
        .Elbow(Left, [(0.14, 0), (0.36, 68, Ease.OutBack), (0.85, 68), .. Ring(0.98, 1.6, -34, 5, rest: 30), (1.85, 0)])
        .Arm(Right, Hold(0.1, 1.9, 16))
        .Elbow(Right, Hold(0.1, 1.9, -70))
        .Rotate("head", (0.2, 0), (0.4, 5), (0.85, 5), (1.05, -5), (1.55, -4), (1.9, 0))
        .MoveY("brows", Hold(0.8, 1.8, 0.06))
        .Rotate("pencil", Ring(0.4, 1.1, 12));

    /// <summary>
    /// March fits whole periods only: 1.4 / 0.28 gives five steps for each foot. The right foot
    /// starts half a period late, at 0.14, and its last step comes down at 1.4. A new length needs
    /// a new period to match, or the steps stop short or run past the end.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(1.4f, chuckles: 5, rock: 4)
        .March(0.28, 0.11)
        .Rotate("hammer", Ring(0.2, 1.4, 22, 8))
        .Rotate("pencil", Ring(0.2, 1.4, 12, 8));

    /// <summary>Slaps his tail so hard that it throws him in the air, and his pencil higher.</summary>
    static Clip Thump() => new Clip(Acts.Trick, 2)
        .Look((0, 0, 0), (0.15, -1, -0.6), (0.75, -1, -0.6), (0.95, 0.7, 1), (1.35, 0.7, 1), (1.5, 0, 0))
        .Mouth(MouthShape.Oh, 0.8, 1.45)
        .Laugh(1.45, 1.9)
        .Rotate("tail", (0, 0), (0.18, -22), (0.27, 14, Ease.InQuad), (0.66, -42), (0.78, 18, Ease.InQuad), (1.35, -10), (1.7, 0))
        .Rotate("body", (0, 0), (0.66, -8), (0.8, 4), (1.2, 0))
        .Jump(0.75, 0.46, 0.8)
        .Arm(Both, Hold(0.65, 1.6, 85))
        .Leg(Both, (0.8, 0), (1, 26), (1.24, 0))
        .MoveY("pencil", (0.85, 0), (1.2, 1.1, Ease.OutQuad), (1.55, 0, Ease.InQuad))
        .Rotate("pencil", (0.85, 0), (1.55, -720, Ease.Linear))
        .Rotate("hammer", Ring(1.2, 2, 24));

    /// <summary>Two nods for a job well done, and a fist in the air.</summary>
    static Clip Action() => new Clip(Acts.Action, 1.7f)
        .Laugh(0.65, 1.55)
        .MoveY("head", (0, 0), (0.12, -0.1), (0.24, 0.02), (0.36, -0.1), (0.5, 0))
        .Jump(0.45, 0.36, 0.7)
        .Arm(Right, Hold(0.5, 1.7, 108))
        .Elbow(Right, (0.3, 0), (0.62, 80), (0.85, 5), (1.05, 40), (1.2, 8), (1.6, 0))
        .Arm(Left, Hold(0, 1.7, 16))
        .Elbow(Left, Hold(0, 1.7, -70))
        .Rotate("body", Hold(0.55, 1.6, 6))
        .Rotate("tail", Ring(0.7, 1.7, -22, 6))
        .Rotate("hammer", Ring(1, 1.7, 20));
}
