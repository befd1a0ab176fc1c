namespace quib.tests;

public sealed class VaseTests
{
    static PropVase Vase => SceneLoader.FindAll<PropVase>().Single();

    static IEnumerable<string> Arrangement =>
        Vase.dropAreas.Where(place => place.propFlower is not null).Select(place => $"{place.Owner.Name}:{place.propFlower!.item!.rowID}");

    [Fact]
    public void Flowers_are_arranged_by_night_too_and_no_crash_loses_or_doubles_them()
    {
        using var test = new Playtest(new() { Scene = "GMC_World" });
        test.Owning("flower_001", "flower_002", "flower_002", "flower_008");
        test.Play("wait 0.6\ntap btn_day_night\ntap btn_prev\nwait 1.5").PlayTour("vase_arrange");
        Assert.Equal(2, SceneLoader.FindAll<PropFlower>().Count);

        test.Crash();
        Assert.Equal(["place_back_1:flower_008", "place_front_3:flower_002"], Arrangement);
        Assert.Equal(["flower_002"], test.Owned);
    }

    [Fact]
    public void Stored_flowers_that_make_no_sense_are_skipped()
    {
        using var test = new Playtest(new() { Scene = "GMC_World" });
        test.Until("btn_options");
        GMC_World.Instance.DeregisterSaveHandler(Vase);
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
