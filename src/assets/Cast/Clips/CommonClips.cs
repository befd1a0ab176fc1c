using static quib.wimsel.assets.Motion;
using static quib.wimsel.assets.Side;

namespace quib.wimsel.assets;

/// <summary>What the whole cast does alike. Each character adds its own touches to these.</summary>
static class CommonClips
{
    public const float SleepyLength = 9;

    public static Clip Blink() => new Clip(Acts.Blink, 0.2f).HeavyLids(0, 0.17).Show("lids", 0.04f, 0.13f);

    /// <summary>Nods off, catches itself, and yawns with a stretch.</summary>
    /// <param name="tilt">The degrees by which the head falls to one side.</param>
    public static Clip Sleepy(double tilt) => new Clip(Acts.Sleepy, SleepyLength)
        .HeavyLids()
        .ShutEyes(1.4, 4.7)
        .ShutEyes(6, 7.9)
        .Mouth(MouthShape.Oh, 2.6, 4.7)
        .Mouth(MouthShape.Oh, 5.9, 6.2)
        .Mouth(MouthShape.Wide, 6.2, 7.5)
        .Mouth(MouthShape.Oh, 7.5, 7.75)
        .Scale("mouth", (2.6, 1), (2.7, 0.7), (3.4, 0.95), (4.2, 0.7), (4.7, 1), (6.1, 0.85), (6.9, 1.05), (7.6, 0.85), (7.9, 1))
        .Rotate("head", (0, 0), (1.4, tilt * 0.3), (4.6, tilt), (4.85, -tilt * 0.25), (5.3, 0), (6, 0), (6.9, -tilt * 0.5), (8.2, 0))
        .MoveY("head", (0, -0.03), (4.6, -0.13), (4.85, 0.02), (5.4, -0.03), (6.9, 0.03), (8.3, -0.03))
        .Rotate("body", (0, 0), (4.6, tilt * 0.3), (5, 0))
        .Squash("body", (0, 0.98), (1.2, 1), (2.4, 0.96), (3.5, 0.99), (4.6, 0.95), (4.85, 1.02), (5.8, 0.97), (7, 1.06), (8.2, 0.98))
        .Arm(Both, (0, -8), (4.6, -14), (4.85, 6), (5.8, -12), (6.7, 92), (7.3, 100), (8.2, -12), (9, -8))
        .Elbow(Both, (5.8, 0), (6.5, 55), (7.2, 15), (7.8, 25), (8.4, 0));

    /// <summary>Flinches, then shakes with laughter, holding its sides.</summary>
    public static Clip Tickle(float length, int chuckles, double rock) => new Clip(Acts.Tickle, length)
        .Mouth(MouthShape.Oh, 0, 0.2)
        .Laugh(0.2, length - 0.15)
        .Squash("figure", (0, 1), (0.08, 0.9), (0.22, 1.05), (0.36, 1))
        .Squash("body", Ring(0.2, length, -0.06, chuckles * 2, rest: 1))
        .Rotate("body", Ring(0.15, length, rock, 4))
        .Rotate("head", Ring(0.25, length, rock * 1.2, 4))
        .Arm(Both, Flutter(0, length, 10, 2, chuckles))
        .Elbow(Both, Hold(0, length, -85))
        .Rotate("tail", Ring(0.2, length, 16, 7));
}
