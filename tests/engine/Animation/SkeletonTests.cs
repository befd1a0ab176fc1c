/*
 * Checks a skeleton made from a fixture picture: its drawing order, clip queue, cross-fades and
 * parallel tracks. The constructor spawns the figure with three clips, which move the body, turn
 * the arm and show the hand. Some tests sample colours from a small camera capture, and others
 * follow the position of the hand, which the arm and body both carry along.
 */
namespace quib.tests;

public sealed class SkeletonTests : IDisposable
{
    static readonly Clip
        Idle = new Clip("idle", 2).MoveY("body", 0, 0.5, 0),
        Raise = new Clip("raise", 1).Rotate("arm", 90).Show("hand"),
        Spin = new Clip("spin", 0.5f).Rotate("arm", 0, 360);

    readonly TestGame game = new(adjust: setup => setup with { BaseContent = Repository.PathTo("tests/engine/Animation/Fixtures") });
    readonly Skeleton figure;

    public SkeletonTests() => figure = new SceneObject("figure") { new Skeleton("figure", Idle, Raise, Spin) }.Spawn().Get<Skeleton>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BonesAreDrawnInDocumentOrderAndTurnAboutTheirPivots()
    {
        Assert.Equal(["red", "red", "blue", "none", "none"], ColoursAt((0, 0), (0.6f, 0), (1.5f, 0), (2.75f, 0), (0.5f, 1.4f)));

        var held = figure.Attach("hand", new SceneObject("flag", at: (1, 0)));
        Assert.False(held.IsActive);
        figure.Set(0, "raise");

        Assert.Equal(["none", "blue", "green"], ColoursAt((1.5f, 0), (0.5f, 1.4f), (0.5f, 2.1f)));
        Assert.True(held.IsActive);
        // The flag sits one unit to the right of the hand. The raised arm turns that offset by 90
        // degrees, so it ends one unit above the hand at (0.5, 2).
        Assert.InRange(Vector2.Distance(new(0.5f, 3), held.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void AQueueWaitsForAOneShotAndItsDelayButNotForALoop()
    {
        figure.Queue(1, "idle", loop: true);
        game.RunSeconds(0.3f);
        figure.Queue(1, "raise");
        figure.Queue(1, "spin", delay: 0.2f);
        figure.Queue(1, "idle", loop: true, delay: 1);

        // Raise replaces the loop at once and lasts a second, so spin starts at 1.0, its delay of
        // 0.2 being already over. The delay counts from the start of the clip before: idle starts
        // at 2.0, though spin ends at 1.5. The checks fall at 0.9, 1.1, 1.9 and 2.1.
        foreach (var (wait, clip) in new[] { (0.9f, Raise), (0.2f, Spin), (0.8f, Spin), (0.2f, Idle) })
        {
            game.RunSeconds(wait);
            Assert.Same(clip, figure.Current(1));
        }
        Assert.False(figure.IsShown("hand"));
    }

    [Fact]
    public void CrossFadesNeverJumpNorUnwindAFullTurn()
    {
        figure.Set(0, "spin");
        game.RunSeconds(1);
        // Spin has ended at 360 degrees, which looks the same as idle's 0, so the first fade may
        // move the hand only slightly. Each later clip is set after just five frames.
        foreach (var (clip, longestStep) in new[] { ("idle", 0.02f), ("raise", 0.6f), ("idle", 0.6f), ("raise", 0.6f) })
        {
            var last = figure.PositionOf("hand");
            figure.Set(0, clip);
            for (int frame = 0; frame < 5; frame++, last = figure.PositionOf("hand"))
            {
                game.RunFrames();
                Assert.InRange(Vector2.Distance(last, figure.PositionOf("hand")), 0, longestStep);
            }
        }
    }

    [Fact]
    public void TracksPlayTogetherFreezeWithTheTimeScaleAndAllocateNothing()
    {
        figure.Set(0, "idle", loop: true);
        figure.Set(1, "raise", loop: true);
        // A first second gets one-time allocations out of the way before counting begins.
        game.RunSeconds(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        figure.TimeScale = 0;
        game.RunSeconds(0.5f);
        // Five seconds are two and a half laps of idle, which leaves the body at its highest, 0.5
        // above the raised hand's usual height of 2.
        Assert.InRange(Vector2.Distance(new(0.5f, 2.5f), figure.PositionOf("hand")), 0, 0.001f);
    }

    static string[] ColoursAt(params (float X, float Y)[] points)
    {
        byte[] pixels = new SceneObject("camera") { new Camera { Size = 3 } }.Spawn().Get<Camera>().Capture(60, 60).ToPixels();
        // The camera sees six units over 60 pixels, so ten pixels make a unit, with (0, 0) at the
        // middle and rows counting downwards. The point (0.5, 1.4) is column 35 of row 16, which
        // starts at byte 4 × (16 × 60 + 35) = 3980.
        return [.. points.Select(point => 4 * ((int)(30 - 10 * point.Y) * 60 + (int)(30 + 10 * point.X)))
            .Select(i => pixels[i] > 200 ? "red" : pixels[i + 1] > 200 ? "green" : pixels[i + 2] > 200 ? "blue" : "none")];
    }
}
