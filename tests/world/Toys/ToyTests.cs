using quib.playtest;
using quib.wimsel;
using quib.wimsel.api;

namespace quib.tests;

public sealed class ToyTests
{
    static readonly PlaytestOptions InWorld = new() { Scene = "GMC_World" };

    [Theory]
    [InlineData("toys_baskets")]
    [InlineData("toys_scale")]
    public void PlayingItThroughGivesOneReward(string tour)
    {
        using var test = new Playtest(InWorld);
        int rewards = 0;
        ProfileManager.OnItemAdded += (_, announced) => rewards += announced ? 1 : 0;
        test.PlayTour(tour);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheBallStaysInViewHoweverItIsThrownAndWhenTheWindowShrinks()
    {
        using var test = Visit(ZONE.Games, (2560, 1080));
        var ball = SceneLoader.Find<PropBall>()!.Transform;
        test.Play("drag ball 0,0 0.05\nwait 6\ndrag ball 0,1 0.5\nwait 3\nresize 1024x768\nwait 1");
        Assert.True(Camera.Main!.View.Contains(ball.Position), $"The ball is at {ball.Position}.");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheCarWrapsAtBothEdgesAndStandsStillWhenLeftAlone(int width, int height)
    {
        using var test = Visit(ZONE.Dravo, (width, height));
        var car = SceneLoader.Find<PropRemoteControlledCar>()!.carTrans;
        var (start, view) = (car.Position, Camera.Main!.View);
        test.Wait(1);
        Assert.Equal(start, car.Position);

        test.Play("down btn_car_left").Until(() => car.Position.X > view.Max.X, 10);
        test.Until(() => car.Position.X < 0, 10);
        test.Play("up\ndown btn_car_right").Until(() => car.Position.X < view.Min.X, 10);
    }

    [Fact]
    public void TheFireworkShowRisesTakesTouchesAndComesBackUnlocked()
    {
        using var test = Tour.Play("toys_fireworks", InWorld);
        Assert.Equal((true, 8), (GMC_World.Instance.locked, Camera.Main!.Transform.Position.Y));
        Assert.Equal(3, SceneLoader.Find<FireworkManager>()!.Owner.Get<quib.framework.ObjectPool>().activePool.Count);

        test.Play("tap btn_fireworks_close\nuntil btn_next\nwait 1\ntap btn_next\nwait 1");
        Assert.Equal((ZONE.Tresk, 0), (GMC_World.Instance.CurrentZone, Camera.Main.Transform.Position.Y));
    }

    [Fact]
    public void APresentOpenedTodayStaysGoneAndIsBackTomorrow()
    {
        using var data = new TempFolder();
        var today = InWorld with { Data = data.Root, Date = new(2026, 12, 10) };
        string[] ClosedPresents(Playtest test)
        {
            test.Until("GMC_World");
            return [.. SceneLoader.FindAll<PropPresent>().Select(present => present.Owner.Name)];
        }

        using (var test = Tour.Play("toys_christmas", today))
        {
            Assert.True(SceneLoader.Find<SnowPositionController>()!.snowParticleSystem.IsPlaying);
            Assert.Contains(SceneLoader.Find<PropChristmasTree>()!.lights, light => light.Color.A > 0);
            test.Restart();
            Assert.Equal(["present_1", "present_3", "present_4", "present_5"], ClosedPresents(test));
        }
        using var tomorrow = new Playtest(today with { Date = new(2026, 12, 11) });
        Assert.Equal(5, ClosedPresents(tomorrow).Length);
    }

    static Playtest Visit(ZONE zone, (int, int) size)
    {
        var test = new Playtest(InWorld with { Size = size }).Play("until btn_next");
        GMC_World.Instance.GoToSection(zone);
        return test.Play("wait 1");
    }
}
