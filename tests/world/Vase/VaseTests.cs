/*
 * Arranges flowers in the vase by dragging them from the tray, and checks the places after
 * crashes, changes of profile and bad records. Arrangement gives the filled places as
 * "place:flower" text, which most tests compare after a restart or a switch of child. Owning
 * restarts the world, so each test calls it before it travels or drags.
 */
namespace quib.tests;

public sealed class VaseTests
{
    static PropVase Vase => SceneLoader.FindAll<PropVase>().Single();

    /// <summary>
    /// Reads the live vase in the order of its places and skips empty ones, so it must be asked for
    /// again after every change.
    /// </summary>
    static IEnumerable<string> Arrangement =>
        Vase.dropAreas.Where(place => place.propFlower is not null).Select(place => $"{place.Owner.Name}:{place.propFlower!.item!.rowID}");

    [Fact]
    public void Two_flowers_held_at_once_both_find_their_places()
    {
        using var test = new Playtest(InWorld);
        test.Owning("flower_001", "flower_008").GoTo(ZONE.Morv)
            .Play("finger 1\ndown icon_flower_001\nmove 0.4,0.5 0.2\nfinger 2\ndown icon_flower_008\nmove 0.6,0.5 0.2")
            .Play("finger 1\nmove place_back_1 0.2\nup\nwait 0.5");
        // One flower has landed but the second finger still holds another, so the prompts must
        // stay until that one is dropped too.
        Assert.All(Vase.dropAreas, place => Assert.True(place.prompt.Owner.IsActive));
        test.Play("finger 2\nmove place_front_3 0.2\nup\nwait 1");
        Assert.Equal(["place_back_1:flower_001", "place_front_3:flower_008"], Arrangement.Order());
        Assert.All(Vase.dropAreas, place => Assert.False(place.prompt.Owner.IsActive));
    }

    [Fact]
    public void Flowers_are_arranged_by_night_too_and_no_crash_loses_or_doubles_them()
    {
        using var test = new Playtest(InWorld);
        test.Owning("flower_001", "flower_002", "flower_002", "flower_008");
        test.Play("wait 0.6\ntap btn_day_night\ntap btn_prev\nwait 1.5").PlayTour("vase_arrange");
        Assert.Equal(2, SceneLoader.FindAll<PropFlower>().Count);

        Assert.Equal(3, test.Logged.Count(line => line.Contains("flowerPlaced : flower : flower_")));
        // Puts the files back as they were before quitting, so a save made only on the way out
        // doesn't count.
        test.Crash();
        Assert.Equal(["place_back_1:flower_008", "place_front_3:flower_002"], Arrangement);
        Assert.Equal(["flower_002"], test.Owned);
    }

    [Fact]
    public void Each_child_finds_their_own_vase_and_picnic()
    {
        static string[] Foods() => [.. SceneLoader.Find<PropPicnicBlanket>()!.props.Select(food =>
            $"{food.item!.rowID}:{food.shelfIndex}")];
        using var test = new Playtest(InWorld).Owning("flower_001", "food_001", "food_003");
        // The food given away leaves food_003 as the only one this child should find again.
        test.Play("wait 1\ndrag food_001 pumbo 0.3").GoTo(ZONE.Morv).Play("drag icon_flower_001 place_back_1 0.4\nwait 0.7");

        test.PlayTour("profiles_leave_world").PlayTour("profiles_add");
        Assert.Empty(Arrangement);
        Assert.Equal(4, Foods().Length);

        test.PlayTour("profiles_leave_world").Play("tap profile_1\nuntil btn_options");
        Assert.Equal(["place_back_1:flower_001"], Arrangement);
        Assert.Equal(["food_003:1"], Foods());
    }

    [Fact]
    public void Stored_flowers_that_make_no_sense_are_skipped()
    {
        using var test = new Playtest(InWorld);
        test.Until("btn_options");
        // Without this the vase could save its own flowers during the restart and overwrite the
        // records planted below.
        GMC_World.Instance.DeregisterSaveHandler(Vase);
        // The first record fails on its flower and the second on its place; the third shows that
        // bad records don't stop the good ones after them.
        RecordStore.Save(ProfileManager.Instance.Active.KeyFor(SITE.Vase), new List<PropFlower.PropFlowerData>
        {
            new() { flowerID = "flower_999", patchID = "place_back_1" },
            new() { flowerID = "flower_001", patchID = "place_gone" },
            new() { flowerID = "flower_004", patchID = "place_back_2" },
        });
        test.Play("restart\nuntil btn_options");
        Assert.Equal(["place_back_2:flower_004"], Arrangement);
    }
}
