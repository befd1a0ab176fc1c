/*
 * Drives the runner by touch and by key and measures how he jumps, pauses and falls. Input goes in
 * as script lines through Play or straight into InputFeed; the tests then step the clock and read
 * Pumbo's position, state and jumpCount. A press lasts until its release is sent, which is how the
 * tests tell a tap from a held jump.
 */
namespace quib.tests;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoldingAndASecondPressGoHigherButAThirdDoesNothing(bool bySpace)
    {
        using var test = FoodRun.Start();
        // The course stands still so that he lands on the platform he left, however often Height
        // is called.
        FoodRun.Course.speed = 0;

        // The frames at which the button goes down, up, down and so on.
        float Height(params int[] changes)
        {
            float ground = FoodRun.Pumbo.Transform.Position.Y, highest = ground;
            for (int frame = 0; frame < 220; frame++)
            {
                // IndexOf gives -1 for a frame without a change. Even places in the list press and
                // odd ones let go, so Height(0, 1, 40, 41) presses at frames 0 and 40 and releases
                // at 1 and 41.
                if (Array.IndexOf(changes, frame) is >= 0 and var index)
                    Work(bySpace, down: index % 2 == 0);
                test.Wait(Clock.Delta);
                highest = MathF.Max(highest, FoodRun.Pumbo.Transform.Position.Y);
            }

            // He must have landed within the 220 frames, because the next call takes the place
            // where he stands as its ground.
            Assert.Equal(Player.STATE.Grounded, FoodRun.Pumbo.state);
            return highest - ground;
        }

        float tap = Height(0, 1), held = Height(0, 60), twice = Height(0, 1, 40, 41);
        Assert.InRange(tap, 2.1f, 2.7f);
        Assert.True(held > tap + 0.7f);
        Assert.True(twice > tap + 2, "Even the quickest tap leaves the jump in the air.");
        Assert.Equal(twice, Height(0, 1, 40, 41, 70, 71), tolerance: 0.3f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheHighestJumpKeepsBothHimAndTheGroundInView(int width, int height)
    {
        using var test = FoodRun.Start(FoodRun.Alone with { Size = (width, height) });
        float ground = FoodRun.Course.platformBlocks[0].Transform.Position.Y;
        // A long first press and a second one that is never released give the highest jump there
        // is to keep in view.
        test.Play("down 0.5,0.5\nwait 0.7\nup\nwait 0.05\ndown 0.5,0.5");
        // The condition does the checking: each time it is evaluated it tests the view, and it
        // ends the wait when he lands.
        test.Until(() =>
        {
            var view = FoodRun.Mode.cam.View;
            Assert.True(view.Min.Y < ground - 1 && view.Max.Y > FoodRun.Pumbo.Transform.Position.Y + 1.5f);
            return FoodRun.Pumbo.state == Player.STATE.Grounded;
        });
    }

    [Fact]
    public void APauseHoldsHimInTheAirAndItsButtonsDoNotMakeHimJump()
    {
        using var test = FoodRun.Start().Play($"{FoodRun.Tap}\ntap btn_pause\nwait 1");
        var (place, distance) = (FoodRun.Pumbo.Transform.Position, FoodRun.Course.distance);
        test.Play("key Space\nwait 5\ntap btn_sound");
        Assert.Equal((place, distance), (FoodRun.Pumbo.Transform.Position, FoodRun.Course.distance));
        Assert.True(ZovAPI.ProFileMuted);

        test.Play("tap btn_resume");
        // Still the one jump from before the pause, so neither Space nor the taps on the buttons
        // added another.
        Assert.Equal(1, FoodRun.Pumbo.jumpCount);
        test.Wait(1.5f);
        Assert.Equal(Player.STATE.Grounded, FoodRun.Pumbo.state);
    }

    [Fact]
    public void AJumpInTheFrameOfAPauseWaitsForItsEnd()
    {
        using var test = FoodRun.Start().Play("down 0.5,0.5");
        // Called with no wait after the press, so that both fall before the next frame.
        Activity.Instance.Pause();
        float ground = FoodRun.Pumbo.Transform.Position.Y;
        test.Wait(2);
        Assert.Equal(ground, FoodRun.Pumbo.Transform.Position.Y, tolerance: 0.05f);

        Activity.Instance.Resume();
        test.Wait(0.5f);
        Assert.True(FoodRun.Pumbo.Transform.Position.Y > ground + 2);
    }

    [Fact]
    public void RunningOffAnEdgeLeavesNoJumpAndEndsTheRun()
    {
        using var test = FoodRun.Start();
        test.Choose("hard");
        test.Until(() => FoodRun.Pumbo.Transform.Position.Y < -3);
        test.Play(FoodRun.Tap);
        // The tap came while he was falling, and a count of 0 shows that it was not taken as a
        // jump.
        Assert.Equal(0, FoodRun.Pumbo.jumpCount);
        test.Until("bather", 3);
        test.Until("results", 5);
    }

    static void Work(bool space, bool down)
    {
        // The cast names the delegate type for both branches of the conditional, which picks the
        // method before it is called.
        if (space)
            (down ? InputFeed.KeyDown : (Action<Key>)InputFeed.KeyUp)(Key.Space);
        else
            (down ? InputFeed.Press : (Action<long, Vector2>)InputFeed.Release)(InputFeed.Mouse, Screen.Size / 2);
    }
}
