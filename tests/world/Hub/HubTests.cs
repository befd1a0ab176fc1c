/*
 * Checks the world as a whole: day and night colours, the lock on moving about, zones opened
 * alone, and the main camera. The tests press the world's buttons, wait for changes to settle, and
 * compare objects with their tints or with an earlier snapshot. The waits matter, because a colour
 * read in the middle of a change is neither that of day nor of night.
 */
using quib.playtest;
using quib.wimsel;
using quib.wimsel.api;

namespace quib.tests;

public sealed class HubTests
{
    static readonly PlaytestOptions InWorld = new() { Scene = "GMC_World" };

    [Fact]
    public void EverythingReturnsToItsDayColourHoweverTheChildSwitches()
    {
        using var test = new Playtest(InWorld).Play("until btn_day_night\nwait 1");
        // Collected while Pumbo is still active, so he is part of both snapshots.
        var tinted = SceneLoader.FindAll<NightDayController>();

        // The opacity of what is only multiplied, such as smoke, belongs to its own clips.
        List<Color> Colours() =>
            tinted.ConvertAll(night => night.Owner.Get<ITinted>().Color is var now && night.additive ? now.WithAlpha(1) : now);
        var day = Colours();

        // Pumbo misses a nightfall, and must look right both when he comes back and at dawn.
        var pumbo = SceneLoader.FindNamed("pumbo")!;
        pumbo.SetActive(false);
        // Five taps from day end at night. The short waits let a tap fall into a change that is
        // still under way.
        foreach (float seconds in (float[])[1.5f, 0.4f, 1.3f, 1.2f, 3])
            test.Play("tap btn_day_night").Wait(seconds);
        pumbo.SetActive(true);
        // Checked with no frame in between, so the right colour must be set as he is switched on.
        Assert.Equal(Art.Lamplight, pumbo.Get<Skeleton>().Color);

        // The sixth tap brings the day back, and the colours must match exactly, with no drift
        // from the broken-off changes.
        test.Play("tap btn_day_night\nwait 2.5");
        Assert.Equal(day, Colours());
    }

    [Fact]
    public void WhatAChangeOfTimeBringsOutTakesTheNewTimesColours()
    {
        // The picnic has no food for the night, so its day food comes back within the change itself.
        using var test = new Playtest(InWorld).Play("until btn_day_night\nwait 1");
        var wrong = new List<string>();
        foreach (var night in (bool[])[true, false, true])
        {
            test.Play("tap btn_day_night");
            // The time changes in one zone and the walk then looks at eight in turn, so objects
            // switched on later are seen too.
            for (int zone = 0; zone < 8; zone++)
            {
                test.Play("wait 3");
                foreach (var tinted in SceneLoader.FindAll<NightDayController>())
                {
                    var now = tinted.Owner.Get<ITinted>().Color;
                    var day = tinted.ReturnDayTint();
                    // Strength 1 is the full night tint, as it should stand once the change is
                    // over.
                    var want = night ? tinted.EvaluateTint(day, tinted.tint, 1) : day;
                    // Takes over the present opacity, so that only red, green and blue can differ.
                    want = tinted.additive ? want.WithAlpha(now.A) : want;
                    if (Vector4.Distance(new(now.R, now.G, now.B, now.A), new(want.R, want.G, want.B, want.A)) > 0.01f)
                        wrong.Add($"{(night ? "night" : "day")}: {tinted.Owner.Parent?.Name}/{tinted.Owner.Name}");
                }
                test.Play("tap btn_next");
            }
        }
        // The same object is met at several stops, so repeats are dropped from the message.
        Assert.Empty(wrong.Distinct());
    }

    [Fact]
    public void AnUnlockTooManyLeavesNoLockBehindThatCannotBeLifted()
    {
        using var test = new Playtest(InWorld).Play("until btn_next");
        var world = GMC_World.Instance;
        // Nothing is locked yet. A bare count would go from 0 to -1 here and back to 0 at the next
        // lock, which would then have no effect.
        world.Lock(false, animate: false);
        world.Lock(true, animate: true);
        Assert.True(world.locked);
        world.Lock(false, animate: true);
        Assert.False(world.locked);

        var zone = world.CurrentZone;
        // The flag alone is not enough: the button must really lead to another zone again.
        test.Play("wait 1\ntap btn_next\nwait 1.5");
        Assert.NotEqual(zone, world.CurrentZone);
    }

    [Theory]
    [InlineData(ZONE.Zov)]
    [InlineData(ZONE.Morv)]
    [InlineData(ZONE.Pumbo)]
    [InlineData(ZONE.Tresk)]
    [InlineData(ZONE.Noddo)]
    [InlineData(ZONE.Christmas)]
    public void AZoneOpenedOnItsOwnStandsQuietlyAndCloses(ZONE zone)
    {
        using var test = new Playtest(new() { Scene = GMC_World.SceneOf(zone) });
        test.Wait(1);
        // The zone runs without the world around it, so its own camera has to serve as the main
        // one.
        Assert.False(GMC_World.Instance.Exists());
        Assert.Equal("zone_camera", Camera.Main?.Owner.Name);
    }

    [Fact]
    public void InTheWorldOnlyTheWorldsCameraIsMain()
    {
        using var test = new Playtest(InWorld).Play("until btn_next");
        // Compares the whole list, so a zone camera left as main fails the test as well.
        Assert.Equal([GMC_World.Instance.overrideCameraMain!], SceneLoader.FindAll<Camera>().Where(camera => camera.IsMain));
    }
}
