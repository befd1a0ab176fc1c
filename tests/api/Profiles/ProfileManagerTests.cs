/*
 * Checks the profile store through whole games: children are added by Device.AddChild, and a
 * restart shows what was really saved. The test framework makes a new instance of the class for
 * each test, so each has its own disk and no test sees another's children. Some tests write
 * records or thin out the catalogue first, to reach a state that adding children alone would not
 * give.
 */
using static quib.wimsel.api.ProfileManager;

namespace quib.tests;

public sealed class ProfileManagerTests : IDisposable
{
    readonly Device device = new();

    /// <summary>
    /// Looked up at each use and never held, so a test that restarts the device asks for the
    /// instance anew.
    /// </summary>
    static ProfileManager Store => Instance;

    public void Dispose() => device.Dispose();

    [Fact]
    public void Names_pictures_and_items_survive_a_restart()
    {
        // Two pixels of four bytes each, to match the 2 by 1 picture.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 255];
        Device.AddChild("Siân", Picture.FromPixels(2, 1, pixels));
        Device.AddChild("Gŵyr");
        var items = Device.AddChild("a;b,c").items;
        device.Restart();

        // The names hold accented letters, a semicolon and a comma, which would come back changed
        // if saving lost letters or split the text at such signs.
        Assert.Equal(["Siân", "Gŵyr", "a;b,c"], Store.profiles.Select(profile => profile.displayName));
        Assert.Equal(pixels, Store.profiles[0].profilePicture!.ToPixels());
        Assert.Equivalent(items, Store.profiles[2].items, strict: true);
        Assert.Equal(3, Store.appData.maxProfiles);
    }

    /// <summary>
    /// The number is one above the highest in use, so Mari-7 leads to Mari-8, and Mari-x does not
    /// count. Case is ignored, and Hanna is enough to make Anna into Anna-1. Signs such as "a.("
    /// are taken literally, not as a pattern, and the last case needs numbers too large for 64
    /// bits.
    /// </summary>
    [Theory]
    [InlineData("Mari", "Mari", "Elin")]
    [InlineData("mari", "mari-1", "Mari")]
    [InlineData("Mari", "Mari-8", "Mari", "Mari-7", "Mari-x")]
    [InlineData("Anna", "Anna-1", "Hanna")]
    [InlineData("Mari Ann", "Mari Ann-2", "Mari-Ann", "Mari Ann-1")]
    [InlineData("a.(", "a.(", "ab(")]
    [InlineData("Mari", "Mari-100000000000000000000", "Mari", "Mari-99999999999999999999")]
    public void A_name_that_is_already_shown_gets_a_number(string name, string shown, params string[] others) =>
        Assert.Equal(shown, DisplayName.For(name, others));

    [Fact]
    public void A_new_child_has_the_stories_and_four_things_for_each_site()
    {
        var child = Device.AddChild("Mari");

        Assert.Equal(["story_001", "story_002", "story_003", "story_004"], child.items.Where(i => i.persistent).Select(i => i.rowID));
        // Six sites with four things each make 24, beside the four stories.
        Assert.Equal([4, 4, 4, 4, 4, 4], child.items.Where(i => !i.persistent).CountBy(i => i.site).Select(site => site.Value));
        Assert.All(child.items, item => Assert.True(item.live && item.gifted && item.pending));
        // The catalogue's own items stay unmarked, so the child must hold copies; shared objects
        // would carry one child's marks over to the next.
        Assert.DoesNotContain(Store.itemDatabase.itemList, item => item.gifted || item.pending);
    }

    /// <summary>
    /// Version 0 gains shed and party gifts, version 1 only party gifts and version 5 neither. In
    /// all three cases the radio has four and the version ends at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(1, 0, 4)]
    [InlineData(5, 0, 0)]
    public void An_old_profile_has_each_migration_step_once(int version, int shedGifts, int partyGifts)
    {
        var retired = new Item { rowID = "story_008", persistent = true };
        RecordStore.Save("profiles", new List<ProfileData> { new() { version = version, items = [retired] }, new() { version = 3 } });
        Store.Load();

        // A lookup gives an empty group for a site without items, so a missing gift counts as 0
        // instead of throwing.
        var gifts = Store.profiles[0].items.ToLookup(item => item.site);
        Assert.Equal((shedGifts, partyGifts, 4), (gifts[SITE.Shed].Count(), gifts[SITE.Party].Count(), gifts[SITE.Radio].Count()));
        Assert.Equal(3, Store.profiles[0].version);
    }

    [Fact]
    public void A_zone_stays_pending_until_its_last_new_item_is_revealed()
    {
        Device.AddChild("Mari");
        foreach (var seed in Store.ReturnPendingItemsForZone(ZONE.Zov))
        {
            // Asked before each seed is revealed, so it must still hold when a single one is left.
            Assert.True(Store.HasPendingItems(ZONE.Zov));
            seed.pending = false;
        }
        Assert.False(Store.HasPendingItems(ZONE.Zov));
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(1, 0)]
    public void Christmas_songs_are_rewards_in_December_only(int month, int expected)
    {
        // The date is set when a game starts, so another month needs a restart.
        device.Restart(new(2026, month, 15));
        var child = Device.AddChild("Mari");
        child.items.Clear();
        // With only Christmas items left in the catalogue, an unlock finds one in December and
        // nothing in January.
        Store.itemDatabase.itemList.RemoveAll(item => item.season != SEASON.Christmas);

        Store.GenerateUnlock();
        Assert.Equal(expected, child.items.Count);
    }

    [Fact]
    public void Deleting_a_child_takes_their_world_and_nobody_else_s()
    {
        ProfileData mari = Device.AddChild("Mari"), elin = Device.AddChild("Elin");
        // Each record's key begins with a child's guid, which is how the deletion can tell Mari's
        // from Elin's.
        RecordStore.Save($"{mari.guid}-shed", new AppData());
        RecordStore.Save($"{elin.guid}-shed", new AppData());

        Store.DeleteProfile(mari);
        Assert.Null(Store.activeProfileData);
        // After the restart the checks read what was saved, not what the store still held in
        // memory.
        device.Restart();

        Assert.Equal(elin.guid, Assert.Single(Store.profiles).guid);
        Assert.Equal([$"{elin.guid}-shed"], PreferenceStore.Keys.Where(key => key.EndsWith("-shed")));
    }

    [Fact]
    public void The_catalogue_is_whole_and_every_seed_grows_into_something_in_it()
    {
        var items = Store.itemDatabase.itemList;
        Assert.Equal((125, 75, 8), (items.DistinctBy(i => i.rowID).Count(), items.Count(i => i.live), items.Count(i => i.persistent)));
        Assert.All(items.Where(i => i.resultID != ""), seed => Assert.NotNull(Store.itemDatabase.ReturnItemByID(seed.resultID)));
        // 2000 draws must turn up exactly 71 different items, so this number has to follow any
        // change to what can be drawn, as the three counts above follow the catalogue.
        Assert.Equal(71, Enumerable.Range(0, 2000).Select(_ => Store.itemDatabase.ReturnRandomItem()).Distinct().Count());
    }
}
