/*
 * Visits the zones and plays with their toys by script, checking rewards, movement, dates and the
 * ways in and out. Tests that depend on the window's shape enter through Visit, and the others set
 * up their own playtest, often with a December date for the Christmas zone. Objects found in the
 * scene are kept only while that scene lives; after a restart they are looked up again. Conditions
 * that take time are polled with Until, whose limit turns a missing reaction into a failure.
 */
using quib.sound;

namespace quib.tests;

public sealed class ToyTests
{
    [Theory]
    [InlineData("toys_baskets")]
    [InlineData("toys_scale")]
    public void PlayingItThroughGivesOneReward(string tour)
    {
        using var test = new Playtest(InWorld);
        int rewards = 0;
        // Counts only the additions that are announced, so items added silently don't disturb the
        // expected one.
        ProfileManager.OnItemAdded += (_, announced) => rewards += announced ? 1 : 0;
        test.GoTo(ZONE.Games).PlayTour(tour);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheBallStaysInViewHoweverItIsThrownAndWhenTheWindowShrinks()
    {
        using var test = Visit(ZONE.Games, (2560, 1080));
        var ball = SceneLoader.Find<PropBall>()!.Transform;
        // Throws the ball once very fast into a corner and once slowly along the other side, then
        // narrows the window from about 2.4:1 to 4:3, which can leave a resting ball outside the
        // new view.
        test.Play("drag ball 0,0 0.05\nwait 6\ndrag ball 0,1 0.5\nwait 3\nresize 1024x768\nwait 1");
        Assert.True(Camera.Main!.View.Contains(ball.Position), $"The ball is at {ball.Position}.");
    }

    [Fact]
    public void TheRainbowsNotesStandWholeInTheWindowAtEveryShape()
    {
        using var test = Visit(ZONE.Games, (1024, 768));
        // Ends on the size it began with, so the notes have to follow the window both as it widens
        // and as it narrows.
        foreach (string size in new[] { "1280x720", "2560x1080", "1440x900", "1024x768" })
        {
            test.Play($"resize {size}\nwait 1");
            // Taken after the resize, because the bounds change with every size.
            var window = new Rect(Vector2.Zero, Screen.Size);
            for (int i = 1; i <= 8; i++)
            {
                var seen = OnScreen.PicturesOf(SceneLoader.FindNamed($"note_{i}")!);
                Assert.True(seen is { } whole && window.Contains(whole.Min) && window.Contains(whole.Max), $"note_{i} is cut off at {size}: {seen}");
            }
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheCarStaysOnTheRoadWrapsAtBothEdgesAndStandsStillWhenLeftAlone(int width, int height)
    {
        // The furthest the car may be from the middle of its prop, to either side. The limit is
        // checked only while the car is in view, as it may go beyond while out of sight.
        const float Road = 9.35f;
        using var test = Visit(ZONE.Dravo, (width, height));
        var prop = SceneLoader.Find<PropRemoteControlledCar>()!;
        var (car, view) = (prop.carTrans, Camera.Main!.View);
        var start = car.Position;
        test.Wait(1);
        Assert.Equal(start, car.Position);

        foreach (string pad in (string[])["left", "right"])
        {
            var (wraps, last) = (0, car.Position.X);
            // Holds the pad down and watches the car at each poll. A step of more than 3 units
            // can't be driving, so it counts as a wrap: from 2 to 2.1 adds nothing, from -9 to 9
            // adds one. Two wraps are needed before the limit of 20.
            test.Play($"down btn_car_{pad}").Until(() =>
            {
                float x = car.Position.X;
                Assert.True(!view.Contains(car.Position) || MathF.Abs(x - prop.Transform.Position.X) <= Road, $"The car is off the road at {x}.");
                wraps += MathF.Abs(x - last) > 3 ? 1 : 0;
                last = x;
                return wraps == 2;
            }, 20);
            // Lifts the finger so that the next pad is pressed on its own.
            test.Play("up");
        }
    }

    [Fact]
    public void TheFireworkShowRisesTakesTouchesAndComesBackUnlocked()
    {
        using var test = Tour.Play("toys_fireworks", InWorld);
        Assert.Equal((true, 8), (GMC_World.Instance.locked, Camera.Main!.Transform.Position.Y));
        Assert.Equal(3, SceneLoader.Find<FireworkManager>()!.Owner.Get<quib.framework.ObjectPool>().activePool.Count);

        // Going on to the next zone shows that the lock is really gone, and the camera must be
        // back down at 0.
        test.Play("tap btn_fireworks_close\nuntil btn_next\nwait 1\ntap btn_next\nwait 1");
        Assert.Equal((ZONE.Tresk, 0), (GMC_World.Instance.CurrentZone, Camera.Main.Transform.Position.Y));
    }

    [Fact]
    public void APresentOpenedTodayStaysGoneAndIsBackTomorrow()
    {
        // Both playtests share this folder, so the second one, dated a day later, reads what the
        // first one stored.
        using var data = new TempFolder();
        var today = InWorld with { Data = data.Root, Date = new(2026, 12, 10) };
        string[] ClosedPresents(Playtest test)
        {
            test.Until("GMC_World");
            return [.. SceneLoader.FindAll<PropPresent>().Select(present => present.Owner.Name)];
        }

        using (var test = new Playtest(today).GoTo(ZONE.Christmas).PlayTour("toys_christmas"))
        {
            Assert.True(SceneLoader.Find<SnowPositionController>()!.snowParticleSystem.IsPlaying);
            Assert.Contains(SceneLoader.Find<PropChristmasTree>()!.lights, light => light.Color.A > 0);
            test.Restart();
            // The tour opened present_2, and a restart on the same date must not bring it back.
            Assert.Equal(["present_1", "present_3", "present_4", "present_5"], ClosedPresents(test));
        }
        using var tomorrow = new Playtest(today with { Date = new(2026, 12, 11) });
        Assert.Equal(5, ClosedPresents(tomorrow).Length);
    }

    [Fact]
    public void TheChristmasZoneCalledAgainKeepsItsSnow()
    {
        using var test = new Playtest(InWorld with { Date = new(2026, 12, 10) }).GoTo(ZONE.Christmas);
        var snow = SceneLoader.Find<SnowPositionController>()!.snowParticleSystem;
        Assert.True(snow.IsPlaying);
        // Asks for the zone the child is already in; the long wait then catches snow that stops
        // late as well as at once.
        GMC_World.Instance.GoToSection(ZONE.Christmas);
        test.Wait(125);
        Assert.True(snow.IsPlaying);
    }

    [Fact]
    public void APresentIsTheChildsAtOnceButItsCardWaitsForTheUnwrapping()
    {
        // Owning with no IDs clears everything that isn't persistent, so the single item found
        // below must come from the present.
        using var test = new Playtest(InWorld with { Date = new(2026, 12, 10) }).Owning().GoTo(ZONE.Christmas);
        test.Play("tap present_1\nwait 0.7");
        Assert.Single(test.Owned);
        Assert.False(SceneLoader.FindAll<GMP_UnlockCard>().Exists(card => card.IsShown));
        // The card was still hidden just before, so it has to appear within this limit.
        test.Until("panel_unlock", 1);
    }

    [Theory]
    [InlineData(ZONE.Pumbo)]
    [InlineData(ZONE.Dravo)]
    [InlineData(ZONE.Games)]
    [InlineData(ZONE.Christmas)]
    public void AZoneThatAToddlerHasBeenShutInCanStillBePlayedAndLeft(ZONE zone)
    {
        using var test = new Playtest(InWorld with { Date = new(2026, 12, 10) }).GoTo(zone);
        // Hides these ways out so that the random play can't leave the zone. The list is made
        // before anything is switched off, and they stay hidden, which is why the test leaves by
        // btn_next.
        var waysOut = SceneLoader.Objects().Where(item => item.Name == "btn_options" || item.Name.StartsWith("launch_")).ToList();
        waysOut.ForEach(way => way.SetActive(false));
        GMC_World.Instance.Lock(true, animate: true);
        test.Play("monkey 120\nwait 12");
        GMC_World.Instance.Lock(false, animate: true);
        test.Wait(1);

        // Pairs a gesture for each zone with the sign that its toy answered, because the toys have
        // no common state to ask for.
        var (play, answered) = zone switch
        {
            ZONE.Pumbo => ("tap pumbo", () => SceneLoader.FindNamed("pumbo")!.Get<PropCharacter>().state == PropAnimation.STATE.ACTION),
            ZONE.Dravo => ("down btn_car_left", () => SoundManager.Instance.IsPlaying("s_prop_radio_controlled_car")),
            ZONE.Games => ("down ball\nmove 0.6,0.5 0.3\nmove 0.6,0.1 0.3", () => SceneLoader.Find<PropBall>()!.Transform.Position.Y > 3),
            _ => ("tap christmas_tree", (Func<bool>)(() => SceneLoader.Find<PropChristmasTree>()!.lightsPlaying)),
        };
        test.Play(play).Until(answered, 1);
        // The car and ball gestures end without lifting, so the finger for this tap is named
        // explicitly.
        test.Play("finger 1\ntap btn_next\nwait 1.5");
        Assert.NotEqual(zone, GMC_World.Instance.CurrentZone);
    }

    [Fact]
    public void MorvsCloudSnowsWhenTheChildGetsThereAndStopsWhenTheyLeave()
    {
        using var test = new Playtest(InWorld).Play("until btn_options\nwait 1");
        var cloud = SceneLoader.Find<PropCloudSnow>()!;
        foreach (var (way, snowing) in (ReadOnlySpan<(string, bool)>)[("prev", true), ("next", false), ("prev", true)])
        {
            test.Play($"tap btn_{way}\nwait 1.5");
            // Compares the cloud's own flag and its emitter together, so a cloud that says it is
            // playing without emitting fails.
            Assert.Equal((snowing, snowing), (cloud.playing, cloud.Owner.FindBelow<ParticleEmitter>()!.IsEmitting));
        }

        // Picked on the map while already there, Morv's zone is shown again, and it goes on snowing.
        test.Play("tap btn_options\nwait 1.5\ntap btn_zone_morv\nwait 3");
        Assert.True(cloud.playing && cloud.Owner.FindBelow<ParticleEmitter>()!.IsEmitting);
        test.Play("tap snow_cloud\nwait 0.5");
        Assert.False(cloud.playing);
    }

    /// <summary>
    /// Sets the window size before the world starts, so the zone is laid out for it from the
    /// beginning.
    /// </summary>
    static Playtest Visit(ZONE zone, (int, int) size) => new Playtest(InWorld with { Size = size }).GoTo(zone);
}
