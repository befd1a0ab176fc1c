/*
 * Steers the tractor, or leaves it alone, and checks its turning, its way out of tight places and
 * the spot that the hint presses. Apart from the hint test, each one waits for level 1 before it
 * looks at the driving. MoveTractorAndTrailer then sets up a place and a heading, and obstacles
 * are switched off where only the steering or the fence should matter. Keys pressed through
 * InputFeed stay down until KeyUp, so a test that goes on must let them go.
 */
using static quib.tests.Farm;

namespace quib.tests;

public sealed class TractorTests
{
    [Theory]
    [InlineData("down 0.02,0.5", 180)]
    [InlineData("down 0.98,0.5", 0)]
    [InlineData("key Left", 180)]
    [InlineData("key Right", 0)]
    [InlineData("tilt 0.5 -0.6", 0)]
    public void ItTurnsTheWayThatItIsAskedWithinASecondOrSo(string input, float heading)
    {
        using var test = Open();
        test.UntilLevel(1);
        test.Wait(2);
        Field.currentObstacles.ForEach(obstacle => obstacle.SetActive(false));
        // Rotation 0 faces up the field, which is 90 as a direction, so left at 180 and right at 0
        // are each a quarter turn away.
        Tractor.MoveTractorAndTrailer(new(0, -1), 0);
        Prefs.SetParam(FarmPrefs.ControlType, input.StartsWith("down") ? FarmPrefs.Touch : FarmPrefs.Tilt);
        // "key Left" splits into key and Left, and is pressed without a release so that it is held
        // through both checks. The other rows run as scripts.
        if (input.Split(' ') is ["key", var name])
            InputFeed.KeyDown(Enum.Parse<Key>(name));
        else
            test.Play(input);

        // It must also stay on course while the finger rests.
        for (int check = 0; check < 2; check++)
        {
            test.Wait(check == 0 ? 1.4f : 0.8f);
            // The difference is taken the short way round, so a direction of -179 is 1 degree from
            // 180, not 359.
            Assert.InRange(Maths.DeltaAngle(heading, Tractor.Transform.Up.Angle()), -20, 20);
        }
    }

    [Fact]
    public void AnArrowKeyLetGoLeavesTheTractorRunningStraight()
    {
        using var test = Open();
        test.UntilLevel(1);
        test.Wait(2);
        Prefs.SetParam(FarmPrefs.ControlType, FarmPrefs.Tilt);
        InputFeed.KeyDown(Key.Left);
        test.Wait(0.3f);
        // Shows that the key took hold. Without this, a key that was never read would pass the
        // check for 0 below.
        Assert.True(Tractor.steeringIAngle < 0);
        InputFeed.KeyUp(Key.Left);
        test.Wait(1);
        Assert.Equal(0, Tractor.steeringIAngle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void LeftAloneItNeverStaysStuckAndEarnsAStar(int seed)
    {
        using var test = Open(seed);
        test.UntilLevel(1);
        for (int i = 0; i < 16; i++)
        {
            var from = Tractor.rb.Position;
            // Distance is measured in a straight line from where the round began, so turning on
            // the spot does not count as getting away.
            test.Until(() => Vector2.Distance(from, Tractor.rb.Position) > 1.5f, seconds: 4, what: $"the tractor to leave {from}");
            test.Wait(1.5f);
        }
        Assert.True(Mode.mc_menu.fieldScoreProgress.StarsCollected >= 1);
    }

    [Fact]
    public void ItGetsOutOfEveryCorner()
    {
        using var test = Open();
        test.UntilLevel(1);
        test.Wait(3);
        foreach (var corner in (Vector2[])[new(5.6f, 3.7f), new(-5.6f, 3.7f), new(5.6f, -4.3f), new(-5.6f, -4.3f)])
        {
            // Dividing by the absolute values leaves only the signs, so the tractor faces outwards
            // into the corner. For (5.6, 3.7) that is (1, 1), a direction of 45, less 90 because
            // rotation 0 faces up: -45.
            Tractor.MoveTractorAndTrailer(corner, (corner / Vector2.Abs(corner)).Angle() - 90);
            test.Until(() => Vector2.Distance(corner, Tractor.rb.Position) > 2, seconds: 5, what: $"the tractor to leave {corner}");
            Assert.True(new Rect(-7, -5.6f, 14, 10.7f).Contains(Tractor.rb.Position));
        }
    }

    [Theory]
    [InlineData("key Left")]
    [InlineData("key Right")]
    public void TheCutterNeverSwingsThroughTheFence(string steering)
    {
        using var test = Open();
        test.UntilLevel(1);
        test.Wait(2);
        Field.currentObstacles.ForEach(obstacle => obstacle.SetActive(false));
        Prefs.SetParam(FarmPrefs.ControlType, FarmPrefs.Tilt);
        var cutter = Tractor.cutter.Transform;
        // Built from its lowest and highest corners, then grown by 0.02 so that rounding does not
        // fail a cutter that just touches the fence.
        var pen = new Rect(new Vector2(-6.7f, -5.31f), new Vector2(6.7f, 4.76f)).Grown(0.02f);
        foreach (var corner in (Vector2[])[new(5.6f, 3.7f), new(-5.6f, 3.7f), new(5.6f, -4.3f), new(-5.6f, -4.3f)])
        {
            Tractor.MoveTractorAndTrailer(corner, (corner / Vector2.Abs(corner)).Angle() - 90);
            InputFeed.KeyDown(Enum.Parse<Key>(steering.Split(' ')[1]));
            float until = Clock.Time + 4;
            test.Until(() =>
            {
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                {
                    // The four corners of the cutter, 1.8 wide and 0.44 deep, turned along with
                    // it.
                    var point = cutter.Position + cutter.Right * (x * 0.9f) + cutter.Up * (y * 0.22f);
                    Assert.True(pen.Contains(point), $"the cutter reaches {point} beyond the fence, from {corner}");
                }
                // Ends the wait after 4 seconds, within the limit of 5, so only a corner outside
                // the pen can fail the test.
                return Clock.Time > until;
            }, seconds: 5);
            InputFeed.KeyUp(Enum.Parse<Key>(steering.Split(' ')[1]));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheHintPressesWhereTheTractorCanGoStraightAway(int seed)
    {
        using var test = Open(seed);
        test.Until("panel_hint");
        var (from, spot) = (Tractor.rb.Position, Mode.hintSpot.Position);
        var way = spot - from;
        Assert.Null(Physics.OverlapCircle(spot, 1, FarmLayers.Solid));
        // The dot product of two unit vectors is 1 straight ahead and 0.5 at 60 degrees, so the
        // hint lies at most 60 degrees off the tractor's heading.
        Assert.InRange(Vector2.Dot(way.Normalised(), Tractor.Transform.Up), 0.5f, 1);
        // Three parallel rays, 0.6 to either side and one in the middle, check a lane 1.2 wide and
        // not just a line.
        foreach (float side in (ReadOnlySpan<float>)[-0.6f, 0, 0.6f])
            Assert.Null(Physics.Raycast(from + Tractor.Transform.Right * side, way, way.Length(), FarmLayers.Solid));
    }
}
