/*
 * Tests what the radio does with songs and stories: its state, the sound heard, the characters'
 * dancing and the icons left in its tray. Tracks are started by dragging an icon onto the radio,
 * or by a recorded tour, and btn_radio pauses and resumes.
 */
using quib.sound;

namespace quib.tests;

public sealed class RadioTests
{
    static PropRadio Radio => SceneLoader.Find<PropRadio>()!;

    /// <summary>
    /// Takes Pumbo's animation mode as the sign that the world is dancing.
    /// </summary>
    static bool Dancing => SceneLoader.FindNamed("pumbo")!.Get<PropCharacter>().mode == PropAnimation.MODE.EVENT;

    [Fact]
    public void ASongSetsTheWorldDancingPausesAndPlaysToItsEnd()
    {
        using var test = Tour.Play("radio_song", InWorld);
        Assert.True(Dancing);
        // Three icons here, against four after the story in the next test: a song gives up its
        // icon, a story keeps it.
        Assert.Equal(3, Radio.itemSelector!.currentPropIcons.Count);
        Assert.Contains(test.Logged, line => line.Contains("radioPlay : track : song_"));

        // Seventy seconds on pause must not use up the song. It is still playing 20 seconds after
        // it resumes, and only then is its end awaited.
        test.Play("tap btn_radio\nwait 70");
        Assert.Equal((PropRadio.STATE.PAUSED, false), (Radio.state, Dancing));
        test.Play("tap btn_radio\nwait 20");
        Assert.True(Dancing);
        test.Until(() => Radio.state == PropRadio.STATE.IDLE);
        Assert.False(Dancing);
    }

    [Fact]
    public void AStoryPlaysAtNightInTheQuietKeepsItsBookAndEndsAtDawn()
    {
        using var test = new Playtest(InWorld).Play("until btn_day_night\nwait 1\ntap btn_day_night\nwait 3\ndrag icon_story_002 radio 0.5\nwait 2");
        Assert.True(SoundManager.Instance.IsPlaying("s_story_002"));
        // A story stops the world's own night loop and, unlike a song, sets nobody dancing.
        Assert.False(Dancing || SoundManager.Instance.IsPlaying("s_music_world_loop_night"));
        Assert.Equal(4, Radio.itemSelector!.currentPropIcons.Count);
        test.Play("tap btn_day_night\nwait 1");
        Assert.False(SoundManager.Instance.IsPlaying("s_story_002"));
    }

    [Fact]
    public void ATrackThatCannotBePlayedKeepsItsIcon()
    {
        using var test = new Playtest(InWorld).Play("until btn_next");
        var store = ProfileManager.Instance;
        // Works on a clone, so the changes to its time and persistence don't touch the catalogue's
        // own item.
        var silent = store.itemDatabase.ReturnItemByID("story_005")!.Clone();
        (silent.time, silent.persistent) = (Item.Time.Day, false);
        // Keeps what AddItem returns, since that is the item looked for among the child's items at
        // the end.
        silent = store.AddItem(silent, isGift: true, showAchievement: false);
        test.Play("wait 1\ndrag icon_story_005 radio 0.5\nwait 1");
        // The radio must stay idle, and the item must still be owned even though it isn't marked
        // persistent.
        Assert.Equal(PropRadio.STATE.IDLE, Radio.state);
        Assert.Contains(silent, store.Active.items);
    }
}
