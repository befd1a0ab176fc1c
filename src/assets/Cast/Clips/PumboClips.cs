/*
 * Supplies the clips of a heavy character, eating included. Each builder chains keys onto a new
 * Clip or a CommonClips base, and the belly and bib are keyed to trail the body. Two helpers carry
 * what recurs: Jiggle shakes belly and bib after a jolt, and Munch yields the muzzle's bites for
 * Eat and Chew. Swings use periods that go into the clip's length a whole number of times, which
 * lets the loops repeat without a seam.
 */
using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>Pumbo is heavy and soft: whatever he does, his belly does a moment later.</summary>
static class PumboClips
{
    /// <summary>
    /// Gape and Chew are listed beside the clips for the usual acts; left out of this array, they
    /// would not reach callers, since their builders are private.
    /// </summary>
    public static Clip[] All() => [Idle(), Sleepy(), Dance(), CommonClips.Blink(), Greeting(), Tickle(), Drum(), Eat(), Gape(), Chew()];

    /// <summary>
    /// A small scene sits on top of the swings: the belly rumbles from 3.6, the eyes are down by
    /// 4.2 and the forearm starts patting at 4.4. Head and belly sway against the body, lagging it
    /// by 0.5 and 0.6. Periods of 2.8, 4.2 and 1.4 go into 8.4 three, two and six times.
    /// </summary>
    static Clip Idle() => new Clip(Acts.Idle, 8.4f)
        .Breathe(2.8, depth: 0.03)
        .Rotate("body", Swing(8.4f, 4.2, -2, 2))
        .Rotate("head", Swing(8.4f, 4.2, 2, -2, lag: 0.5))
        .MoveX("belly", Swing(8.4f, 4.2, 0.03, -0.03, lag: 0.6))
        .Ears(Ring(1.6, 2.4, -24))
        .Look((3.8, 0, 0), (4.2, 0, -1), (5.2, 0, -1), (5.6, 0, 0))
        .Scale("belly", Ring(3.6, 4.8, 0.06, 7, rest: 1))
        .Mouth(MouthShape.Oh, 3.9, 5.2)
        .HappyEyes(5.5, 6.6)
        .Elbow(Right, Flutter(4.4, 7, -100, -70, 3))
        .Rotate("tail", Swing(8.4f, 1.4, -6, 8));

    /// <summary>
    /// Swing needs the length before there is a clip to ask, hence SleepyLength; another length
    /// could break the belly's rhythm at the seam.
    /// </summary>
    static Clip Sleepy() => CommonClips.Sleepy(tilt: 7)
        .Scale("belly", Swing(CommonClips.SleepyLength, 2.25, 0.98, 1.07))
        .Ears((0, -12), (4.6, -34), (4.85, 10), (6, -12));

    /// <summary>
    /// He is up on the beat and down 0.3 s later, where the figure is pressed to 0.94 and widened
    /// to about 1.04. The growing lags pass the sway outwards: arms 0.08, head 0.12, belly 0.2, bib
    /// 0.25. Left and right swap their from and to values, so legs and arms alternate.
    /// </summary>
    static Clip Dance() => new Clip(Acts.Dance, 2.4f)
        .HappyEyes()
        .Mouth(MouthShape.Open, 0, 1.8)
        .Rotate("figure", Swing(2.4f, 1.2, -6, 6))
        .Lift(Swing(2.4f, 0.6, 0.09, 0))
        .Squash("figure", Swing(2.4f, 0.6, 1.03, 0.94))
        .Leg(Left, Swing(2.4f, 1.2, 24, -4))
        .Leg(Right, Swing(2.4f, 1.2, -4, 24))
        .Rotate("head", Swing(2.4f, 1.2, 5, -5, lag: 0.12))
        .MoveX("belly", Swing(2.4f, 1.2, 0.09, -0.09, lag: 0.2))
        .Rotate("bib", Swing(2.4f, 1.2, 8, -8, lag: 0.25))
        .Arm(Left, Swing(2.4f, 1.2, 85, 20, lag: 0.08))
        .Arm(Right, Swing(2.4f, 1.2, 20, 85, lag: 0.08))
        .Elbow(Left, Swing(2.4f, 1.2, 35, -15, lag: 0.22))
        .Elbow(Right, Swing(2.4f, 1.2, -15, 35, lag: 0.22))
        .Ears(Swing(2.4f, 0.6, 10, -16, lag: 0.12))
        .Rotate("tail", Swing(2.4f, 0.6, -14, 10));

    /// <summary>
    /// The body's flutter has the same start, end and count as the wave, so its lean eases from 6
    /// to 3 each time the arm rises from 72 to 84. Change them together.
    /// </summary>
    static Clip Greeting() => new Clip(Acts.Greeting, 2.4f)
        .Mouth(MouthShape.Open, 0.2, 2.1)
        .HappyEyes(1.2, 2)
        .Wave(Right, 0.1, 2.3, times: 3)
        .Squash("figure", (0, 1), (0.18, 0.93), (0.45, 1.04), (0.7, 1), (2, 1), (2.15, 0.96), (2.4, 1))
        .Rotate("body", Flutter(0.1, 2.3, 6, 3, 3))
        .Rotate("head", Hold(0.2, 2.4, 4))
        .Leg(Right, Hold(0.15, 2.2, 16))
        .Ears(Ring(0.4, 1.6, -22, 6))
        .Jiggle(0.35, 1.8);

    /// <summary>
    /// The jiggle and the ears start a little after the clip does, and the belly is at rest again
    /// at 2, the figure passed to CommonClips.Tickle.
    /// </summary>
    static Clip Tickle() => CommonClips.Tickle(2, chuckles: 4, rock: 6).Ears(Ring(0.2, 1.9, -26, 8)).Jiggle(0.1, 2);

    /// <summary>Plays his tummy like a drum, and finishes with a bump.</summary>
    static Clip Drum() => new Clip(Acts.Trick, 2.6f)
        .Look((0, 0, 0), (0.25, 0, -1), (1.3, 0, -1), (1.5, 0, 0))
        .Mouth(MouthShape.Oh, 0.3, 1.5)
        .Laugh(1.5, 2.45)
        .Arm(Both, (0, 0), (0.25, 12), (1.45, 8), (1.8, 85), (2.1, 70), (2.6, 0))
        .Elbow(Left, Flutter(0, 1.75, -25, -105, 3))
        .Elbow(Right, Flutter(0, 1.75, -105, -25, 3))
        .Rotate("head", Ring(0.3, 1.6, 5, 6))
        .Jump(0.35, 0.36, 1.65)
        .Squash("belly", [.. Ring(0.3, 1.6, 0.09, 11, rest: 1), .. Ring(2, 2.6, -0.16, 4, rest: 1)])
        .Ears(Ring(1.95, 2.6, -30, 4));

    /// <summary>Snaps, munches, gulps and pats the place where it went.</summary>
    static Clip Eat() => new Clip(Acts.Action, 2.8f)
        .Mouth(MouthShape.Wide, 0, 0.2)
        .Mouth(MouthShape.Chew, 0.2, 1.75)
        .Mouth(MouthShape.Open, 1.95, 2.6)
        .HappyEyes(0.2, 1.45)
        .ShutEyes(1.45, 1.8)
        .HappyEyes(1.95, 2.6)
        .Squash("muzzle", [(0, 1), (0.12, 1.06), .. Munch(0.24, 4), (1.6, 1)])
        .MoveY("head", (0, 0), (0.12, 0.06), (0.26, -0.08), (0.5, 0), (1.45, 0), (1.6, 0.08), (1.78, -0.1), (2, 0))
        .Rotate("head", Ring(0.3, 1.5, 4, 4))
        .Squash("body", (1.45, 1), (1.6, 1.05), (1.82, 0.92), (2.05, 1.02), (2.3, 1))
        .Ears(Ring(0.25, 1.6, -20, 8))
        .Arm(Both, Hold(0, 1.6, 25))
        .Elbow(Both, Flutter(1.5, 2.8, -100, -65, 2))
        .Jiggle(1.78, 2.8);

    /// <summary>
    /// A held pose that trembles: the arms stay between 42 and 52 and no key brings them back to
    /// rest. Periods of 0.8, 0.4 and 0.2 all fit 0.8 s, so it can repeat for as long as needed.
    /// </summary>
    static Clip Gape() => new Clip(Acts.Gape, 0.8f)
        .Mouth(MouthShape.Wide)
        .Scale("mouth", Swing(0.8f, 0.8, 0.97, 1.04))
        .MoveY("brows", 0.05)
        .Squash("body", Swing(0.8f, 0.4, 1.01, 1.04))
        .Arm(Both, Swing(0.8f, 0.4, 42, 52))
        .Elbow(Both, Swing(0.8f, 0.4, 25, 50, lag: 0.08))
        .Ears(Swing(0.8f, 0.4, -10, 10))
        .Rotate("tail", Swing(0.8f, 0.2, -12, 10));

    /// <summary>
    /// Three bites put muzzle keys from 0.1 to 0.9; the keys at 0 and 1.05 add the rest height that
    /// Munch leaves out, so the ends match.
    /// </summary>
    static Clip Chew() => new Clip(Acts.Chew, 1.05f)
        .Mouth(MouthShape.Chew, 0, 1)
        .HappyEyes(0, 1)
        .Squash("muzzle", [(0, 1), .. Munch(0.1, 3), (1.05, 1)]);

    /// <summary>
    /// Each bite is two keys 0.16 s apart, shut at 0.88 and open at 1.04. The last falls at start +
    /// (2 * bites - 1) * 0.16: four bites from 0.24 end at 1.36, and a caller's next key must come
    /// later than that.
    /// </summary>
    static IEnumerable<Keyframe> Munch(double start, int bites) =>
        Enumerable.Range(0, 2 * bites).Select(i => (Keyframe)(start + i * 0.16, i % 2 == 0 ? 0.88 : 1.04));

    /// <summary>
    /// The belly rings about 1, its natural scale; with Ring's default rest of 0 it would shrink to
    /// nothing. It is first pressed to 0.88, then rebounds to about 1.10. The bib's angle does rest
    /// at 0, and makes five swings to the belly's seven, so the two drift apart.
    /// </summary>
    static Clip Jiggle(this Clip clip, double start, double end) => clip
        .Squash("belly", Ring(start, end, -0.12, 7, rest: 1))
        .Rotate("bib", Ring(start, end, 7));
}
