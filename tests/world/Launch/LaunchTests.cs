/*
 * Plays the path from the world into a mini-game and back by scripts of taps and waits: splash,
 * download, play, leaving, reward cards and the parents' statistics. Most tests start the world
 * through the shared TinyGame fixture, which puts a three-button scene in place of Pumbo's game.
 * Its pack comes from the fixture's own folder, or from a PackServer whose Behaviour a test
 * changes between launches. Tests read the outcome from the screen and from the program's
 * singletons. Where a script restarts the program, they look again afterwards to see what was
 * kept.
 */
using quib.sound;

namespace quib.tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// One whole visit, ending back in the world with btn_options up, so another script can follow
    /// at once. It taps btn_score, which stores a preference, but not btn_win, so no reward is
    /// unlocked on the way.
    /// </summary>
    const string Visit = "tap launch_foodrun\nuntil Tiny_Game\ntap btn_score\nwait 5\ntap btn_leave\nuntil btn_options\nwait 0.6";

    readonly TinyGame tiny = new();

    public void Dispose() => tiny.Dispose();

    [Fact]
    public void A_visit_downloads_plays_returns_with_cards_and_shows_in_the_statistics()
    {
        using var test = tiny.Start();
        // Counted before the game, so that Skip(before) below leaves just the items this visit
        // added.
        int before = ProfileManager.Instance.Active.items.Count;
        // Each tap on btn_win calls ZovAPI.GenerateUnlock, so two rewards are waiting when the
        // game is left.
        test.Play("tap launch_foodrun\nuntil panel_downloading 5\nuntil Tiny_Game\ntap btn_win\ntap btn_win\nwait 10");
        Assert.True(ZovAPI.MiniGameMode);
        // Copied out as ids while the game still runs, so the later comparison doesn't hang on
        // what leaving and restarting do to unlockedItems.
        var rewards = ZovAPI.unlockedItems.ConvertAll(item => item.rowID);

        // The second tap on btn_leave comes straight after the first. Leaving twice must neither
        // lose a reward nor give one again.
        test.Play("tap btn_leave\ntap btn_leave\nuntil panel_results_card\nuntil btn_options\nrestart");
        TinyGame.Enlist(test).OpenParents();

        Assert.Equal(rewards, ProfileManager.Instance.Active.items.Skip(before).Select(item => item.rowID));
        Assert.Equal(("2", "Food Run"), (test.Reads("plays"), test.Reads("top_game")));
        Assert.Contains("text counter Other", test.Look());
        var slices = SceneLoader.FindNamed("card_games")!.Child("slices").FindAllBelow<UiImage>();
        // The last slice has to be a full circle (a fill of 1) in the colour of the top object of
        // type "Game".
        Assert.Equal((1, TrackingDataGeneral.ReturnTopObjectForType("Game")!.colour), (slices[^1].FillAmount, slices[^1].Color));
    }

    [Fact]
    public void Leaving_during_the_wipe_into_a_game_counts_no_play_of_it()
    {
        // The full visit gives the game its one session. The second launch is then cut off as soon
        // as MiniGameMode turns true, before the game's scene is waited for.
        using var test = tiny.Start().Play(Visit).Play("tap launch_foodrun");
        test.Until(() => ZovAPI.MiniGameMode, what: "the wipe into the game");
        test.Play("restart");
        TinyGame.Enlist(test).OpenParents();

        var game = TrackingObject.ReturnAllTrackersByType("Game").Single(counter => counter.name == "Food Run");
        // Still the one session of the full visit; a play counted at launch would make two.
        Assert.Single(game.sessionData);
    }

    /// <summary>
    /// The two moments of closing: inside the game, a second after the last win, and on the way
    /// back, when the first results card has just come up.
    /// </summary>
    [Theory]
    [InlineData("wait 1")]
    [InlineData("tap btn_leave\nuntil panel_results_card")]
    public void Rewards_are_kept_when_the_window_closes_before_all_their_cards_are_shown(string then)
    {
        using var test = tiny.Start();
        int before = ProfileManager.Instance.Active.items.Count;
        test.Play("tap launch_foodrun\nuntil Tiny_Game\ntap btn_win\ntap btn_win");
        // Has to be read before the restart, while the running game still holds its unlocked
        // items.
        var rewards = ZovAPI.unlockedItems.ConvertAll(item => item.rowID);

        test.Play(then).Play("restart\nuntil btn_options");
        Assert.Equal(rewards, ProfileManager.Instance.Active.items.Skip(before).Select(item => item.rowID));
    }

    [Fact]
    public void Removing_a_game_frees_its_space_and_keeps_its_scores_until_the_child_is_deleted()
    {
        using var test = tiny.Start();
        test.Play(Visit).OpenParents().Play("tap btn_remove_pumbo\nwait 1\ntap btn_yes\nwait 1");
        Assert.False(test.CanTouch("btn_remove_pumbo"));
        test.Play("restart\nuntil btn_options");

        // Written out in full, while TinyGame's btn_score gets the same key from
        // ZovAPI.ReturnProfileKey. If the form of that key changes, this line must follow.
        string scores = $"{ProfileManager.Instance.Active.guid}-5-pumbo-food-run";
        // star.svg is the only picture written into the pack, so no .svg below the downloads
        // folder means that the pack's content has gone.
        Assert.Empty(Directory.GetFiles(Path.Combine(test.DataFolder, "downloads"), "*.svg", SearchOption.AllDirectories));
        Assert.True(PreferenceStore.Has(scores));
        // The child is taken out of the world first, and the profile is deleted from the profiles
        // screen.
        test.PlayTour("profiles_leave_world");
        ProfileManager.Instance.DeleteProfile(ZovAPI.ReturnAllProfiles()[0]);
        Assert.False(PreferenceStore.Has(scores));
    }

    [Fact]
    public void A_game_switched_off_stays_off_for_that_child_only()
    {
        using var test = tiny.Start();
        test.OpenParents().Play("tap toggle_pumbo").CloseParents();
        Assert.False(test.CanTouch("launch_foodrun"));

        // The second child plays a whole visit, which could not begin if the first child's switch
        // also hid launch_foodrun here.
        test.PlayTour("profiles_leave_world").PlayTour("profiles_add").Play(Visit).OpenParents();
        Assert.Equal("Food Run", test.Reads("top_game"));

        // The first of these runs is closed before it has read its preferences.
        test.Play("restart\nrestart\nuntil btn_options\nwait 1");
        // The program comes up with the first child again, not the one just added, and the game
        // must still be off there.
        Assert.Equal("Test Profile", ProfileManager.Instance.Active.name);
        Assert.False(test.CanTouch("launch_foodrun"));
    }

    [Fact]
    public void A_bad_download_shows_the_error_and_trying_again_works()
    {
        // Declared before the playtest, so it is disposed after it and the program never outlives
        // the server it downloads from.
        using var server = new PackServer(tiny.Pack);
        using var test = tiny.Start(server.Address);
        // The faults follow one another in the same run. Each round ends by turning back to the
        // world, so the next launch also shows that the last failure left nothing in its way.
        foreach (var fault in new[] { PackServer.Fault.NotFound, PackServer.Fault.Truncated, PackServer.Fault.Altered })
        {
            server.Behaviour = fault;
            test.Play("tap launch_foodrun");
            Await(test, "error_message").Wait(5);
            // Compared letter for letter, so this string must change together with the one on the
            // screen.
            Assert.Equal("Opps! Somethings gone wrong, try again later.", test.Reads("error_message"));
            test.Play("tap btn_turn_back\nwait 1");
        }

        server.Behaviour = PackServer.Fault.None;
        Await(test.Play("tap launch_foodrun"), "btn_play_now").Play("wait 0.6\ntap btn_play_now\nuntil Tiny_Game");
    }

    [Fact]
    public void Back_leaves_a_stalled_download_and_no_network_is_said_so()
    {
        // Not a using declaration, because the server is disposed halfway through the test to take
        // the network away.
        var server = new PackServer(tiny.Pack) { Behaviour = PackServer.Fault.Stalled };
        using var test = tiny.Start(server.Address);
        // The back button is tapped while the download hangs, and the six seconds after it give a
        // late result time to disturb the world.
        Await(test.Play("tap launch_foodrun"), "panel_downloading").Play("wait 1\ntap btn_back\nwait 6");
        Assert.True(test.CanTouch("launch_foodrun"));

        // From here nothing answers at the address. The message must now speak of the network,
        // unlike the general one shown when a server answers with a bad pack.
        server.Dispose();
        Await(test.Play("tap launch_foodrun"), "error_message").Wait(1);
        Assert.Equal("Internet Network Required!", test.Reads("error_message"));
    }

    [Fact]
    public void A_quick_second_tap_on_back_opens_nothing_that_the_splash_was_covering()
    {
        // The world's options button stands in the corner where the splash has its back button.
        using var test = new Playtest(InWorld).Play("until btn_options\nwait 1\ntap launch_foodrun\nuntil btn_back\nwait 1");
        // The second tap is given as a place, not a name, and comes 0.15 seconds after the first,
        // while the splash is still going away.
        test.Play("tap btn_back\nwait 0.15\ntap 0.059,0.106\nwait 1.5");
        Assert.True(test.CanTouch("btn_options"));
        // btn_zone_pumbo belongs to the options' map, so its absence shows that the options did
        // not open.
        Assert.False(test.CanTouch("btn_zone_pumbo"));

        // The same button opens the map now, which proves that the check above was looking for
        // something that can appear.
        test.Play("tap btn_options\nwait 1");
        Assert.True(test.CanTouch("btn_zone_pumbo"));
    }

    [Fact]
    public void A_game_that_fails_to_load_leaves_the_child_in_the_world()
    {
        // Start has already set Tiny_Game as the scene; this second call overrides it with
        // "Broken", a name the fixture does not add to the catalogue.
        using var test = TinyGame.Enlist(tiny.Start(), scene: "Broken");
        test.ExpectError("Broken");
        test.Play("tap launch_foodrun\nwait 8");

        Assert.False(ZovAPI.MiniGameMode);
        // Enlist puts the right scene name back. A full visit then shows that the failed load did
        // not block the next launch.
        TinyGame.Enlist(test).Play(Visit);
    }

    [Fact]
    public void The_radio_is_held_under_the_splash_and_goes_on_when_the_child_turns_back()
    {
        // The source has to be playing, not just listed in Plays, so a song on hold doesn't count
        // as singing.
        static bool Singing() =>
            SoundManager.Instance.Plays.Any(play => play.soundInstance.name.StartsWith("s_song_") && play.audioSource.IsPlaying);

        using var test = tiny.Start().PlayTour("radio_song").Play("tap launch_foodrun\nwait 2");
        Assert.False(Singing());
        test.Play("tap btn_back\nwait 1");
        Assert.True(Singing());
    }

    [Theory]
    [InlineData("tap btn_day_night\nwait 2.5\ntap btn_fireworks\nwait 1\ntap btn_options\nwait 1\ntap btn_game_pumbo")]
    [InlineData("tap btn_options\nwait 1\ntap btn_profiles\nuntil profile_1\nwait 1.5\ntap profile_1\n"
        + "until launch_foodrun\nwait 1\ntap launch_foodrun")]
    public void A_game_can_be_started_during_the_fireworks_or_the_pan_from_the_sky(string start)
    {
        // After the game, btn_next must answer and carry the world on to Tresk. A world still
        // caught in the fireworks or the pan would fail here.
        using var test = tiny.Start().Play(start).Play("until Tiny_Game\ntap btn_leave\nuntil btn_next\nwait 1\ntap btn_next\nwait 1");
        Assert.Equal(ZONE.Tresk, GMC_World.Instance.CurrentZone);
    }

    [Fact]
    public void The_developers_harness_makes_a_whole_visit_on_a_test_profile()
    {
        using var test = Tour.Play("harness", new() { Scene = "LoaderTest" });
        Assert.Equal("We have just finsihed a game with 3 unlocks.", test.Reads("unlock_info"));
        Assert.Equal(("quib-test-profile", true), (ProfileManager.Instance.Active.name, ZovAPI.ProFileMuted));
        Assert.Contains("Log Event : Google Tracking : Test Event", test.Logged);
    }

    // The server answers in real time, which the game's frames outrun.
    static Playtest Await(Playtest test, string name)
    {
        // The sleep of two milliseconds in each check lets real time pass between frames. Without
        // it the limit of Until, counted in game time, could run out before the server's answer
        // comes.
        test.Until(() =>
        {
            Thread.Sleep(2);
            return SceneLoader.FindNamed(name) is not null;
        }, what: name);
        return test;
    }
}
