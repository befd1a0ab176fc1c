/*
 * Checks when components are called back, how long a destroyed object lasts, how routines wait,
 * how placement survives a new parent and how input is handed to frames. Spy writes each callback
 * into a list, and the tests compare the joined text, so both order and number of calls count.
 * Time moves only when a test runs frames.
 */
namespace quib.tests;

public sealed class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneWakesWholeOnALaterFrameAndLeavesInOrder()
    {
        using var game = new TestGame(scenes => scenes.AddScene("s", () => new SceneObject("a")
        {
            new Spy(calls),
            new SceneObject("b") { new Spy(calls) },
            new SceneObject("asleep", active: false) { new Spy(calls) },
        }));
        var load = SceneLoader.LoadAdditive("s");
        Assert.False(load.IsDone);
        game.RunFrames();
        // Objects are created and enabled one by one, but no start comes before the whole scene is
        // awake, and no update before the last start. The sleeping object gets no calls, here or
        // at unload.
        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a update, b update", string.Join(", ", calls));

        calls.Clear();
        SceneLoader.Unload("s");
        game.RunFrames();
        Assert.Equal("a disable, b disable, a destroy, b destroy", string.Join(", ", calls));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndAnExceptionStopsNobodyElse()
    {
        using var game = new TestGame();
        new SceneObject("bad") { new Thrower() }.Spawn();
        var item = new SceneObject("a") { new Spy(calls) }.Spawn();
        item.Destroy();
        Assert.True(item.Exists());
        // The item is already marked for destruction but must still get this frame's update, even
        // though the other object throws in its own.
        game.RunFrames();
        Assert.False(item.Exists());
        Assert.Contains("a update", calls);
        game.ExpectError("on purpose");
    }

    [Fact]
    public void RoutinesChainWithoutLosingFramesAndStopWithTheirObject()
    {
        using var game = new TestGame();
        // This spy only carries the routines, so its calls go to a list that nobody reads.
        var spy = new SceneObject("a").Spawn().Add(new Spy([]));
        List<long> frames = [];
        Steps Inner() { yield return Wait.Seconds(0.5f); }
        Steps Outer()
        {
            while (true)
            {
                frames.Add(Clock.Frame);
                yield return spy.Run(Inner());
                yield return Wait.For(Inner());
            }
        }
        var routine = spy.Run(Outer());
        game.RunSeconds(2.1f);
        spy.Owner.SetActive(false);
        spy.Owner.SetActive(true);
        game.RunSeconds(2);
        // Two waits of half a second make 60 frames a turn; a frame lost in either handover would
        // shift the later numbers. Nothing follows 120, so reactivating the object does not revive
        // the routine.
        Assert.Equal([0, 60, 120], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AnObjectKeepsItsPlaceWhenItChangesParent()
    {
        using var game = new TestGame();
        var parent = new SceneObject("parent", at: (3, 1), rotation: 90, scale: 2).Spawn();
        var child = new SceneObject("child", at: (3, 5), rotation: 10).Spawn();
        child.SetParent(parent, keepWorldPlacement: true);
        // The offset (0, 4), turned back by 90 degrees and halved, is (2, 0). The last argument
        // means four decimals, not a tolerance of 4.
        Assert.Equal(0, Vector2.Distance(new(2, 0), child.Transform.LocalPosition), 4);
        Assert.Equal((10, Vector2.One), (child.Transform.Rotation, child.Transform.Scale));
        parent.Transform.Yaw = 180;
        // The half turn in yaw mirrors the local (2, 0) before the rotation of 90, so the child
        // lands 4 below the parent.
        Assert.Equal(0, Vector2.Distance(new(3, -3), child.Transform.Position), 4);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeenAndStayInsideTheWindow()
    {
        using var game = new TestGame();
        InputFeed.Press(InputFeed.Mouse, new(10, 10));
        InputFeed.Release(InputFeed.Mouse, new(-50, 10));
        game.RunFrames();
        // The release is already queued but must wait for the next frame, or the press would be
        // lost.
        Assert.True(Input.MousePressed && Input.Touches is [{ Finger: 0, Phase: TouchPhase.Began }]);
        game.RunFrames();
        Assert.True(Input.MouseReleased);
        Assert.Equal(new Vector2(0, 10), Input.MousePosition);
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }

    sealed class Spy(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Owner.Name} create");
        protected override void OnEnable() => calls.Add($"{Owner.Name} enable");
        protected override void OnStart() => calls.Add($"{Owner.Name} start");
        protected override void OnUpdate() => calls.Add($"{Owner.Name} update");
        protected override void OnDisable() => calls.Add($"{Owner.Name} disable");
        protected override void OnDestroy() => calls.Add($"{Owner.Name} destroy");
    }
}
