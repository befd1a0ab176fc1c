/*
 * Plays the garden through touches and checks the bed, the watering can and what the child owns.
 * Tours and scripts do the planting, watering and digging, and Bed then sums up the patch in one
 * string to compare. Crashes, profile changes and a restart with hand-made records test that the
 * bed is saved and loaded correctly. The live objects are looked up anew at each use, since those
 * steps replace the scene.
 */
using quib.sound;

namespace quib.tests;

public sealed class GardenTests
{
    const string Water = "s_sfx_patch_watering_loop";

    static PropPatch Patch => SceneLoader.FindAll<PropPatch>().Single();

    static PropWateringCan Can => SceneLoader.FindAll<PropWateringCan>().Single();

    /// <summary>
    /// One entry for each drop area in the patch's order: the seed's id and growth, or a dash where
    /// nothing grows, as in "seed_001:0 - seed_010:0".
    /// </summary>
    static string Bed =>
        string.Join(" ", Patch.dropAreas.Select(area => area.propSeed is { } s ? $"{s.item!.rowID}:{s.growthCounter}" : "-"));

    [Fact]
    public void Seeds_are_grown_on_one_can_and_dug_up_for_their_own_zones_and_no_crash_loses_or_doubles_them()
    {
        using var test = new Playtest(InWorld);
        test.Owning("seed_001", "seed_010", "seed_011").GoTo(ZONE.Zov).PlayTour("garden_grow").Crash();
        Assert.Equal("seed_001:3 seed_010:3 seed_011:3", Bed);
        // The packets are used up by planting; one still owned after the crash would be a seed
        // doubled.
        Assert.Empty(test.Owned);

        test.GoTo(ZONE.Zov).PlayTour("garden_dig");
        Assert.Equal(PropPatch.STATE.IDLE, Patch.state);
        Assert.True(test.Play("tap btn_next\nwait 1.5").CanTouch("icon_flower_001"));
        Assert.Contains(SceneLoader.FindAll<PropFood>(), food => food.item?.rowID == "food_007");

        test.Crash();
        Assert.Equal("- - -", Bed);
        // The harvest must be saved together with the emptied bed, or a crash would lose it or let
        // it be dug up twice.
        Assert.Equal(["flower_001", "food_007"], test.Owned);
    }

    [Fact]
    public void Two_packets_held_at_once_are_both_planted()
    {
        using var test = new Playtest(InWorld);
        test.Owning("seed_001", "seed_010").GoTo(ZONE.Zov)
            .Play("finger 1\ndown icon_seed_001\nmove 0.4,0.5 0.2\nfinger 2\ndown icon_seed_010\nmove 0.6,0.5 0.2")
            .Play("finger 1\nmove area_left 0.2\nup\nwait 0.5");
        // The first packet is planted but the second is still held, so the patch must stay in its
        // planting state and accept it.
        Assert.Equal(PropPatch.STATE.PLANT, Patch.state);
        test.Play("finger 2\nmove area_right 0.2\nup\nwait 1");
        Assert.Equal(("seed_001:0 - seed_010:0", PropPatch.STATE.IDLE), (Bed, Patch.state));
    }

    [Fact]
    public void Each_child_finds_their_own_garden_as_they_left_it()
    {
        using var test = Tour.Play("first_run");
        test.Play("tap profile_1").GoTo(ZONE.Zov).Play("drag 0.27,0.91 area_middle 0.4\nwait 0.7");
        test.Play("down watering_can\nmove area_middle 0.3\nwait 1.8\nup\nwait 2");
        var (bed, drops) = (Bed, Patch.dropAreas[1].propSeed!.dropCounter);
        // Which seed the profile starts with is left open; what counts is that the middle one has
        // grown by one step.
        Assert.Matches(@"^- seed_\d+:1 -$", bed);

        test.PlayTour("profiles_leave_world").PlayTour("profiles_add");
        // The new child must see an empty bed, not what the first one left in the scene.
        Assert.Equal("- - -", Bed);
        test.PlayTour("profiles_leave_world").Play("tap profile_1\nuntil btn_options");
        Assert.Equal((bed, drops), (Bed, Patch.dropAreas[1].propSeed!.dropCounter));
    }

    [Fact]
    public void The_can_pours_only_over_the_bed_runs_dry_and_never_fills_or_keeps_pouring_in_the_wrong_place()
    {
        using var test = new Playtest(InWorld).GoTo(ZONE.Zov);
        test.Play("down watering_can\nmove 0.85,0.9 0.2\nwait 1");
        // Away from the bed the can tips, but its level stays at 1.
        Assert.Equal((PropWateringCan.STATE.POURING, 1), (Can.state, Can.waterLevel));

        test.Play("move area_middle 0.3\nwait 16");
        Assert.Equal(PropWateringCan.STATE.EMPTY, Can.state);
        Assert.False(SoundManager.Instance.IsPlaying(Water));

        // Picked up again after 0.1 s, before it is back in its place. It tips, but must still be
        // empty: only the return home, checked next, fills it.
        test.Play("up\nwait 0.1\ndown watering_can\nmove 0.5,0.3 0.1\nwait 2");
        Assert.Equal((PropWateringCan.STATE.POURING, 0), (Can.state, Can.waterLevel));
        test.Play("up\nwait 3");
        Assert.Equal((PropWateringCan.STATE.IDLE, 1), (Can.state, Can.waterLevel));

        var home = Can.Transform.LocalPosition;
        // Moving to the next zone with the can still held must send it home and stop the sound,
        // though the finger never lets go.
        test.Play("down watering_can\nmove area_middle 0.3\nwait 1\nfinger 1\ntap btn_next\nwait 3");
        Assert.Equal((PropWateringCan.STATE.IDLE, home), (Can.state, Can.Transform.LocalPosition));
        Assert.False(SoundManager.Instance.IsPlaying(Water));
    }

    [Fact]
    public void Stored_seeds_that_make_no_sense_are_skipped_and_a_touch_elsewhere_always_ends_digging()
    {
        using var test = new Playtest(InWorld);
        test.Until("btn_options");
        // Otherwise the patch could save its own empty bed over the records written next.
        GMC_World.Instance.DeregisterSaveHandler(Patch);
        RecordStore.Save(ProfileManager.Instance.Active.KeyFor(SITE.Patch), new List<PropSeed.PropSeedData>
        {
            new("seed_999", default, 0, 1, 0, "area_left"),
            new("seed_002", default, 0, 1, 0, "area_gone"),
            new("seed_003", default, 0, 99, 0, "area_middle"),
            new("seed_004", default, 0, 0, 0, "area_middle"),
            new("seed_005", default, 0, -4, 0, "area_right"),
        });
        test.Play("restart").GoTo(ZONE.Zov);
        // The first two records name an unknown seed and an unknown area, and the fourth wants the
        // middle that the third has taken: three skipped, three log lines. Growth is held within 0
        // to 3, so 99 becomes 3 and counts as grown, while -4 becomes 0 and counts as planted.
        Assert.Equal(("- seed_003:3 seed_005:0", 1, 1), (Bed, Patch.plantedItems, Patch.grownItems));
        Assert.Equal(3, test.Logged.Count(line => line.Contains("@PropPatch Load")));

        // One of six frames in a row has no physics step.
        for (int frames = 0; frames < 6; frames++)
        {
            Assert.True(test.Play("tap btn_trowel\nwait 0.2").CanTouch("marker_middle"));
            // Waits 0 to 5 frames more, so the touch that ends digging comes at a different
            // distance from the trowel tap each time.
            test.Wait(frames / 60f);
            Assert.False(test.Play("tap 0.5,0.1\nwait 0.2").CanTouch("marker_middle"));
        }
    }
}
