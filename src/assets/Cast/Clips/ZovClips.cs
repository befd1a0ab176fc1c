/*
 * Supplies the clips of a slow character with a hat and glasses. Each builder chains keys onto a
 * new Clip or a CommonClips base, and All gathers the results. The hat takes the place of ears as
 * the part that reacts: it slips, hops and lands after the head or figure does. Where it flies,
 * its times are set by hand against the jolt that throws it, so the two must be retimed together.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Zov is short-sighted and in no hurry: he shuffles, peers and sniffs.</summary>
static class ZovClips
{
    /// <summary>
    /// Makes new clips at each call; a builder missing from this list is never run.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Greeting(), Tickle(), Sneeze(), Action()];

    /// <summary>
    /// Eyes lead, then body, then head, starting at 0.5, 0.6 and 0.7. The feet shuffle left, right,
    /// left, each coming down as the other rises, at 5.8 and 6.2. They are keyed directly because
    /// March would step through the whole clip.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 7.2f)
        .Breathe(2.4)
        .Rotate("body", (0.6, 0), (1.4, -5), (2.8, -5), (3.6, 3), (4.8, 3), (5.6, 0))
        .Rotate("head", (0.7, 0), (1.6, -4), (2.8, -2), (3.8, 6), (4.8, 5), (5.8, 0))
        .Look((0.5, 0, 0), (0.9, 1, -0.5), (2.8, 1, -0.5), (3.3, -1, 0.3), (4.8, -1, 0.3), (5.2, 0, 0))
        .HeavyLids(1.5, 2.6)
        .Scale("nose", Ring(1.6, 2.6, 0.16, 7, rest: 1))
        .MoveY("leg_l", (5.4, 0), (5.6, 0.08), (5.8, 0), (6.2, 0), (6.4, 0.06), (6.6, 0))
        .MoveY("leg_r", (5.8, 0), (6, 0.08), (6.2, 0))
        .Rotate("figure", Ring(5.4, 6.9, -1.6, 3))
        .Rotate("hat", Swing(7.2f, 2.4, -1, 1, lag: 0.6));

    /// <summary>
    /// Hat and glasses slip down until 4.6 and are back up by 4.9, but only the hat overshoots, to
    /// 0.14.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: -9)
        .MoveY("hat", (1, 0), (4.6, -0.2), (4.9, 0.14), (5.2, 0))
        .MoveY("glasses", (2, 0), (4.6, -0.07), (4.9, 0));

    /// <summary>
    /// The feet come down in turn every 0.3 s, which is the period of the body's squash, so he
    /// sinks to 0.97 at each footfall. The root's lag of 0.6, a quarter of its period, puts him
    /// midway at the seam and at the far sides at 0.6 and 1.8.
    /// </summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .Laugh(1.2)
        .March(0.6, 0.15)
        .MoveX("root", Swing(2.4f, 2.4, -0.22, 0.22, lag: 0.6))
        .Squash("body", Swing(2.4f, 0.3, 0.97, 1.02))
        .Rotate("body", Swing(2.4f, 1.2, -6, 6))
        .Rotate("head", Swing(2.4f, 1.2, 4, -4, lag: 0.1))
        .Rotate("hat", Swing(2.4f, 1.2, 4, -4, lag: 0.25))
        .Arm(Left, Swing(2.4f, 0.6, 10, 50))
        .Arm(Right, Swing(2.4f, 0.6, 50, 10))
        .Elbow(Left, Swing(2.4f, 0.6, -80, -30, lag: 0.08))
        .Elbow(Right, Swing(2.4f, 0.6, -30, -80, lag: 0.08));

    /// <summary>He has to lean in before he sees who it is.</summary>
    static Clip Greeting() => new Clip(Acts.Greeting, 2.6f)
        .HeavyLids(0.1, 0.8)
        .Mouth(MouthShape.Oh, 0.5, 0.95)
        .Mouth(MouthShape.Open, 0.95, 2.4)
        .HappyEyes(1.5, 2.3)
        .Scale("head", (0, 1), (0.5, 1.08), (0.8, 1.09), (1, 1))
        .Squash("body", (0, 1), (0.7, 0.93), (0.95, 1.05), (1.2, 1))
        .Rotate("head", (0, 0), (0.6, -6), (1.1, 5), (2.1, 4), (2.6, 0))
        .MoveY("hat", (0.8, 0), (1.02, 0.35, Ease.OutQuad), (1.24, 0, Ease.InQuad))
        .Rotate("hat", Ring(0.9, 1.9, -7, 4))
        .Wave(Left, 0.8, 2.6, times: 3);

    /// <summary>
    /// Four periods of 0.425 fill 1.7 s, so both feet are down at the end. The flutter stays above
    /// zero while it beats, keeping the hat off the head until it settles.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(1.7f, chuckles: 4, rock: 5)
        .MoveY("hat", Flutter(0, 1.7, 0.02, 0.12, 4))
        .Rotate("glasses", Ring(0.3, 1.7, 6, 6))
        .March(0.425, 0.09);

    /// <summary>
    /// The burst lies between 0.9 and 1.02, where nose, head, body and figure all reverse: the head
    /// goes from 16 to -13 and the height from 1.07 to 0.87. The hat leaves at 0.96, within it, and
    /// tops out at 1.35, as the eyes open to follow it. It lands at 1.74 and sinks to -0.12 as the
    /// figure dips at about 1.8. Move these times as one.
    /// </summary>
    static Clip Sneeze() => new Clip(Acts.Trick, 2.3f)
        .HeavyLids(0.1, 0.6)
        .ShutEyes(0.6, 1.35)
        .Mouth(MouthShape.Oh, 0.15, 0.6)
        .Mouth(MouthShape.Wide, 0.6, 1.15)
        .Mouth(MouthShape.Oh, 1.15, 1.75)
        .Laugh(1.75, 2.2)
        .Look((1.3, 0, 0), (1.45, 0, 1), (1.75, 0, 1), (1.9, 0, 0))
        .Scale("nose", (0, 1), (0.15, 1.2), (0.3, 1), (0.45, 1.25), (0.6, 1.05), (0.9, 1.45), (1.02, 0.85), (1.2, 1))
        .Rotate("head", (0, 0), (0.35, 7), (0.5, 5), (0.9, 16), (1.02, -13), (1.4, 2), (1.7, 0))
        .Rotate("body", (0, 0), (0.9, 6), (1.02, -9), (1.4, 1), (1.7, 0))
        .Squash("figure", (0, 1), (0.9, 1.07), (1.02, 0.87), (1.25, 1.02), (1.72, 1), (1.8, 0.95), (2.05, 1))
        .MoveY("hat", (0.96, 0), (1.35, 1.2, Ease.OutQuad), (1.74, 0, Ease.InQuad), (1.82, -0.12), (2.05, 0))
        .Rotate("hat", (0.96, 0), (1.3, 24), (1.7, -8), (1.95, 3), (2.2, 0))
        .Arm(Both, (0, 0), (0.9, 45), (1.04, -12), (1.4, 25), (1.9, 0));

    /// <summary>
    /// The take-offs are 0.3 and 0.75 with 0.3 s in the air, so the legs kick at the top of each
    /// hop, 0.45 and 0.9. The hat peaks 0.13 s after him and comes down about 0.1 s after his feet.
    /// </summary>
    static Clip Action() => new Clip(Acts.Action, 1.9f)
        .Laugh(0.2, 1.7)
        .Jump(0.3, 0.3, 0.3, 0.75)
        .Arm(Both, Flutter(0, 1.9, 100, 70, 3))
        .Elbow(Both, Flutter(0.08, 1.9, 10, 40, 3))
        .Leg(Both, (0.3, 0), (0.45, 16), (0.6, 0), (0.75, 0), (0.9, 16), (1.05, 0))
        .MoveY("hat", (0.4, 0), (0.58, 0.2), (0.7, 0), (0.85, 0), (1.03, 0.24), (1.16, 0))
        .Rotate("hat", Ring(1.1, 1.9, 5, 4));
}
