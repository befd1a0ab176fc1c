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
        Tractor.MoveTractorTo(new(0, -1), 0);
        Prefs.SetParam(FarmPrefs.ControlType, input.StartsWith("down") ? FarmPrefs.Touch : FarmPrefs.Tilt);
        if (input.Split(' ') is ["key", var name])
            InputFeed.KeyDown(Enum.Parse<Key>(name));
        else
            test.Play(input);

        // It must also stay on course while the finger rests.
        for (int check = 0; check < 2; check++)
        {
            test.Wait(check == 0 ? 1.4f : 0.8f);
            Assert.InRange(Maths.DeltaAngle(heading, Tractor.Transform.Up.Angle()), -20, 20);
        }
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
            Tractor.MoveTractorTo(corner, (corner / Vector2.Abs(corner)).Angle() - 90);
            test.Until(() => Vector2.Distance(corner, Tractor.rb.Position) > 2, seconds: 5, what: $"the tractor to leave {corner}");
            Assert.True(new Rect(-7, -5.6f, 14, 10.7f).Contains(Tractor.rb.Position));
        }
    }
}
