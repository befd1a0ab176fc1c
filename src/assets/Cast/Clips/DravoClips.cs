/*
 * Builds Dravo's clips as chains of calls, each adding timed keys for one or more bones. Sleepy
 * and Tickle begin with the shared clips and add his own touches, Blink is taken whole, and the
 * rest are his alone. Cast calls All once and gives the result to his Character. Times are written
 * out by hand, so changing a clip's length means changing the keys that were fitted to it.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Dravo cannot keep still: he bounces, and his tail and helmet bounce after him.</summary>
static class DravoClips
{
    /// <summary>
    /// Clips are known by their Acts name, not their method's: Stomp plays as "trick". In Stomp the
    /// head's Ring rests at 14, which holds it there through the roar, from 1.12 to 1.8, until the
    /// later keys bring it back to 0.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Greeting(), Tickle(), Stomp(), Action()];

    /// <summary>
    /// The length is eight times the 0.7 beat, so the loop joins without a jerk. The growing lags
    /// let the body lead, with head, arms, tail and elbows trailing.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 5.6f)
        .Squash("body", Swing(5.6f, 0.7, 0.975, 1.025))
        .MoveY("head", Swing(5.6f, 0.7, -0.025, 0.01, lag: 0.1))
        .Arm(Both, Swing(5.6f, 0.7, 2, 10, lag: 0.12))
        .Elbow(Both, Swing(5.6f, 0.7, -20, -8, lag: 0.2))
        .Rotate("tail", Swing(5.6f, 0.7, 4, -6, lag: 0.18))
        .Look((1, 0, 0), (1.2, 1, 0.3), (2, 1, 0.3), (2.2, -1, 0), (2.9, -1, 0), (3.1, 0, 0))
        .Rotate("head", (1, 0), (1.3, 5), (2, 5), (2.4, -3), (2.9, -3), (3.3, 0))
        .Jump(0.2, 0.26, 3.9, 4.3)
        .Mouth(MouthShape.Open, 3.85, 4.8)
        .Rotate("charm", Ring(4, 5.4, 10));

    /// <summary>
    /// The hat and tail follow the shared nod: the head reaches -11 at 4.6 and jerks back to 2.75
    /// at 4.85. The tail starts and ends at 12, so the loop joins.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: -11)
        .Rotate("hat", (1, 0), (4.6, -7), (4.9, 4), (5.3, 0))
        .Rotate("tail", (0, 12), (4.6, 20), (4.85, -12), (5.8, 12), (7, -8), (8.4, 12));

    /// <summary>
    /// Four beats of 0.6 fill the loop. The turn ends at 360, which looks the same as 0, so the
    /// restart does not show.
    /// </summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .Mouth(MouthShape.Open)
        .HappyEyes(0.6, 1.8)
        .Bounce(0.6, 0.6)
        .Yaw("figure", (0.75, 0), (1, 180), (1.95, 180), (2.2, 360))
        .Rotate("head", Swing(2.4f, 0.6, -7, 9, lag: 0.06))
        .MoveY("hat", Swing(2.4f, 0.6, -0.02, 0.07, lag: 0.14))
        .Arm(Both, Swing(2.4f, 0.6, 15, 92))
        .Elbow(Both, Swing(2.4f, 0.6, -20, 20, lag: 0.08))
        .Leg(Both, Swing(2.4f, 0.6, 0, 26))
        .Rotate("tail", Swing(2.4f, 0.6, -16, 18, lag: 0.1));

    /// <summary>
    /// Wave has the left arm for the whole clip, so the flutter goes to the right arm alone.
    /// </summary>
    static Clip Greeting() => new Clip(Acts.Greeting, 2.1f)
        .Mouth(MouthShape.Open, 0.2, 1.9)
        .HappyEyes(1.1, 1.8)
        .Jump(0.5, 0.34, 0.25, 0.72, 1.19)
        .Wave(Left, 0, 2.1, times: 5)
        .Arm(Right, Flutter(0.1, 1.9, 50, 20, 3))
        .Rotate("head", Hold(0.1, 2, 6))
        .Rotate("tail", Flutter(0.1, 2.1, 14, -16, 3))
        .Rotate("hat", Ring(1.5, 2.1, 4, 3));

    /// <summary>
    /// The shared clip works out its times from 1.5, with the laugh ending at 1.35, but the hops
    /// and the hat's end at 1.5 are fixed here and must be moved by hand.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(1.5f, chuckles: 4, rock: 8)
        .Jump(0.2, 0.2, 0.25, 0.55, 0.85)
        .Rotate("hat", Ring(0.3, 1.5, 5, 7));

    /// <summary>Two stamps and his very biggest roar, which nearly takes his helmet off.</summary>
    static Clip Stomp() => new Clip(Acts.Trick, 2.5f)
        .Mouth(MouthShape.Chew, 0.1, 1.05)
        .Mouth(MouthShape.Wide, 1.05, 1.85)
        .ShutEyes(0.95, 1.85)
        .Laugh(1.85, 2.35)
        .Rotate("figure", (0, 0), (0.22, -9), (0.34, 0, Ease.InQuad), (0.58, 9), (0.7, 0, Ease.InQuad))
        .Leg(Left, (0, 0), (0.22, 36), (0.34, 0, Ease.InQuad))
        .Leg(Right, (0.36, 0), (0.58, 36), (0.7, 0, Ease.InQuad))
        .Squash("figure", (0.3, 1), (0.38, 0.92), (0.55, 1.02), (0.74, 0.92), (0.98, 0.86), (1.12, 1.1), (1.75, 1.06), (2, 0.96), (2.3, 1))
        .Rotate("head", [(0.7, 0), (0.98, -9), .. Ring(1.12, 1.8, 3, 7, rest: 14), (2.05, -3), (2.4, 0)])
        .MoveY("hat", (1.05, 0), (1.25, 0.2), (1.7, 0.14), (1.9, -0.03), (2.1, 0))
        .Arm(Both, Hold(0.85, 2.2, 55))
        .Elbow(Both, Hold(0.85, 2.2, 55))
        .Rotate("tail", Flutter(0.8, 2.4, -24, -10, 4));

    /// <summary>A star jump with a full twist.</summary>
    static Clip Action() => new Clip(Acts.Action, 1.8f)
        .Laugh(0.3, 1.6)
        .Jump(1.3, 0.66, 0.34)
        .Yaw("figure", (0.36, 0), (0.8, 360))
        .Arm(Both, Hold(0.15, 1.7, 92))
        .Leg(Both, (0.36, 0), (0.62, 38), (0.82, 38), (0.98, 0))
        .Rotate("tail", [(0, 0), (0.28, -14), (0.55, 24), .. Ring(0.95, 1.8, -22)])
        .MoveY("hat", (0.65, 0), (0.95, 0.2), (1.08, -0.04), (1.25, 0))
        .Rotate("charm", Ring(1, 1.8, 14));
}
