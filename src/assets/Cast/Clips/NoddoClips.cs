/*
 * Supplies the clips of a character whose arms work as wings. Each builder chains keys onto a new
 * Clip or a CommonClips base, and All gathers the results. Flap, shared by three of the clips,
 * drives arms and elbows together. The hat answers the head and the hops with rings of its own;
 * where it needs several, they are spliced into one run of keys in order of time.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Noddo is all feathers: he bobs, cocks his head, and flaps at the least excuse.</summary>
static class NoddoClips
{
    /// <summary>
    /// Builds new clips at every call, so a caller that wants to keep them should hold on to the
    /// array.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Greeting(), Tickle(), Swivel(), Fly()];

    /// <summary>
    /// The hat first rings against each turn of the head: -9 as the head goes to 14, then 10 as it
    /// goes to -9. The first ring is back at zero by 3.5, before the second starts at 3.65, so the
    /// two join without a jump.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 6.4f)
        .Breathe(1.6)
        .MoveX("head", (0.6, 0), (0.85, -0.13), (1.15, 0.13), (1.45, -0.13), (1.75, 0))
        .Rotate("head", (2.4, 0), (2.7, 14, Ease.OutBack), (3.5, 14), (3.8, -9, Ease.OutBack), (4.3, -9), (4.6, 0))
        .Rotate("hat", [.. Ring(2.55, 3.5, -9, 4), .. Ring(3.65, 4.9, 10, 5)])
        .Look((2.3, 0, 0), (2.5, -0.7, 0.5), (3.5, -0.7, 0.5), (3.7, 0.7, 0), (4.3, 0.7, 0), (4.6, 0, 0))
        .Flap(4.9, 6.2, 8, 26, times: 3)
        .Rotate("tail", Ring(5.3, 6.4, 10));

    /// <summary>
    /// The hat slides to 18 over 3.6 s, then is thrown to -12 in 0.3 s and settles through 4. The
    /// ears start and end at -10 to match at the seam.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: 12)
        .Rotate("hat", (1, 0), (4.6, 18), (4.9, -12), (5.3, 4), (5.7, 0))
        .Ears((0, -10), (4.6, -30), (4.85, 8), (6, -10));

    /// <summary>
    /// Bounce tops each hop 0.3 s after the beat, just when the arms reach 15 from 95, so the
    /// downstroke seems to lift him. The figure's lag of 0.3 puts its widest tilt at the top of the
    /// hops too.
    /// </summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .Laugh(0, 1.2)
        .Mouth(MouthShape.Oh, 1.5, 2.1)
        .Bounce(0.6, 0.28)
        .Rotate("figure", Swing(2.4f, 1.2, -6, 6, lag: 0.3))
        .MoveX("head", Swing(2.4f, 0.6, -0.1, 0.1))
        .Arm(Both, Swing(2.4f, 0.6, 95, 15))
        .Elbow(Both, Swing(2.4f, 0.6, 25, -20, lag: 0.1))
        .Leg(Both, Swing(2.4f, 0.6, 0, 18))
        .Ears(Swing(2.4f, 0.6, -14, 8, lag: 0.1))
        .Rotate("hat", Swing(2.4f, 1.2, -12, 12, lag: 0.5))
        .Rotate("tail", Swing(2.4f, 0.3, -7, 7));

    /// <summary>
    /// The hops last from 0.3 to 0.6 and from 0.75 to 1.05, and the mouth opens with each. Only
    /// 0.15 s lies between them, less than Jump's Crouch of 0.16, so the first landing doubles as
    /// the second crouch.
    /// </summary>
    static Clip Greeting() => new Clip(Acts.Greeting, 2.2f)
        .Mouth(MouthShape.Oh, 0.3, 0.6)
        .Mouth(MouthShape.Oh, 0.75, 1.1)
        .Laugh(1.2, 2)
        .Jump(0.25, 0.3, 0.3, 0.75)
        .Arm(Left, Hold(0.05, 1.5, 70))
        .Wave(Right, 0.05, 2.2, times: 4)
        .Rotate("head", Hold(1, 2.2, 11))
        .Ears(Ring(0.55, 1.7, -18))
        .Rotate("hat", Ring(0.55, 2.1, 12, 6));

    /// <summary>
    /// The bow makes two whole turns, so it ends upright without having to unwind.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(1.6f, chuckles: 4, rock: 7)
        .Flap(0, 1.6, 15, 62, times: 5)
        .Ears(Ring(0.1, 1.5, -22, 7))
        .Rotate("bow", (0.25, 0), (1.3, 720));

    /// <summary>Cocks his head further than a head should go, one way and the other, and shakes it straight.</summary>
    static Clip Swivel() => new Clip(Acts.Trick, 2.4f)
        .Mouth(MouthShape.Oh, 0.2, 1.5)
        .Laugh(1.6, 2.25)
        .Rotate("head", [
            (0, 0), (0.12, -6), (0.42, 34, Ease.OutBack), (0.75, 34), (1.1, -34, Ease.OutBack), (1.4, -34), .. Ring(1.58, 2.3, 12),
        ])
        .Rotate("body", (0.12, 0), (0.45, -5), (0.75, -5), (1.1, 5), (1.4, 5), (1.7, 0))
        .Arm(Right, (0.12, 0), (0.45, 60), (0.75, 55), (1.05, 0))
        .Arm(Left, (0.75, 0), (1.1, 60), (1.4, 55), (1.7, 0))
        .MoveY("hat", (1.5, 0), (1.75, 0.5, Ease.OutQuad), (2, 0, Ease.InQuad))
        .Rotate("hat", [.. Ring(0.3, 0.9, 16, 3), .. Ring(0.95, 2.4, -18, 6)]);

    /// <summary>
    /// Lift is keyed by hand, as Jump can't hover: the height dips to 0.7 and 0.75 between
    /// wingbeats. The squash at 0.22 comes before he leaves the ground at 0.28, and the one at 1.88
    /// follows the landing at 1.8.
    /// </summary>
    static Clip Fly() => new Clip(Acts.Action, 2.3f)
        .Laugh(0.25, 2.05)
        .Flap(0, 2.1, 105, 20, times: 6)
        .Lift((0.28, 0), (0.7, 0.85), (0.95, 0.7), (1.2, 0.95), (1.45, 0.75), (1.8, 0, Ease.InQuad))
        .Squash("figure", (0, 1), (0.22, 0.86), (0.4, 1.08), (0.7, 1), (1.78, 1.03), (1.88, 0.87), (2.08, 1.03), (2.3, 1))
        .Leg(Both, Flutter(0.2, 1.9, 22, 4, 4))
        .Rotate("figure", Ring(0.5, 1.8, 6, 3))
        .Rotate("hat", Ring(1.75, 2.3, 14, 4))
        .Rotate("tail", Hold(0.2, 2, 16));

    /// <summary>
    /// Elbows bend a quarter of the arm's range to either side of straight, opposite to the stroke:
    /// arms from 105 to 20 give elbows from 21.25 to -21.25. They start 0.04 late but end with the
    /// arms, so a flap must last over 0.7 s to keep their keys in order.
    /// </summary>
    static Clip Flap(this Clip clip, double start, double end, double from, double to, int times) => clip
        .Arm(Both, Flutter(start, end, from, to, times))
        .Elbow(Both, Flutter(start + 0.04, end, (from - to) * 0.25, (to - from) * 0.25, times));
}
