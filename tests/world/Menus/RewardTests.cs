/*
 * Follows an unlocked item from the reward card to the tray, past a restart, and checks the cards
 * themselves: their order, their hold on touches and their pictures. Unlocks come from a played
 * tour or straight from the ProfileManager.
 */
namespace quib.tests;

public sealed class RewardTests : IDisposable
{
    readonly Playtest test = new(new() { Scene = "GMC_World" });

    static ProfileManager Store => ProfileManager.Instance;

    /// <summary>
    /// Looked up afresh at each use, so after a restart it reads the rebuilt tray. ConvertAll makes
    /// a new list, so an earlier reading stays as it was.
    /// </summary>
    static List<string> SeedsInTheTray =>
        SceneLoader.FindNamed("tray_patch")!.Get<ItemSelector>().currentPropIcons.ConvertAll(icon => icon.item!.rowID);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_character_s_reward_comes_as_a_card_then_lies_in_its_tray_and_is_still_there_after_a_restart()
    {
        test.Until("btn_options");
        var before = SeedsInTheTray;
        test.PlayTour("reward_card");
        // The card itself tells which item was won, so the test holds whatever the draw gives.
        string won = SceneLoader.FindNamed("prize")!.Get<PropIcon>().item!.rowID;
        Assert.Contains($"Log Event : Google Tracking : achievement : itemUnlocked : {won}", test.Logged);

        test.Wait(3);
        Assert.True(test.CanTouch("icon_" + won));
        // The new seed must come last and leave the order of the others alone.
        Assert.Equal([.. before, won], SeedsInTheTray);
        test.Play("restart\nuntil btn_options");
        Assert.Equal([.. before, won], SeedsInTheTray);
    }

    [Fact]
    public void Cards_come_one_at_a_time_and_keep_the_world_from_being_touched()
    {
        test.Play("until btn_options\nwait 1");
        // Both unlocks come with no frame between them, so the second has to wait for the first
        // card.
        Store.SimulateUnlock(SITE.Shed);
        Store.SimulateUnlock(SITE.Party);

        // Four seconds after the first card appears the world is still covered; three seconds
        // later the cards are done and it can be touched again.
        test.Play("until panel_unlock 1\nwait 4");
        Assert.False(test.CanTouch("btn_next"));
        test.Wait(3);
        Assert.True(test.CanTouch("btn_next"));
    }

    // Cards and trays draw with the same icon.
    [Fact]
    public void Every_item_of_the_catalogue_can_be_drawn_on_a_card()
    {
        test.Play("until btn_options\nwait 1");
        // Any unlock will do: it only brings up a card, whose icon is then set to each catalogue
        // item in turn.
        Store.GenerateUnlock();
        test.Play("until panel_unlock 1\nwait 1");
        var icon = SceneLoader.FindNamed("prize")!.Get<PropIcon>();

        Assert.All(Store.itemDatabase.itemList, item =>
        {
            Assert.True(icon.Set(item), item.rowID);
            var layers = icon.Owner.FindAllBelow<UiImage>().FindAll(image => image.Picture is not null);
            // An item needs at least one layer with a picture, and each such layer must have some
            // opacity and width. The id is the message, so a failure names its item.
            Assert.True(layers.Count > 0 && layers.TrueForAll(image => image.Color.A > 0 && image.Owner.Rect.Size.X > 0), item.rowID);
        });
    }
}
