using static quib.tests.Farm;

namespace quib.tests;

public sealed class VisitTests
{
    [Fact]
    public void AVisitFromTheWorldEarnsThreeRewardsAndItsRecordSurvivesARestart()
    {
        using var test = Tour.Play("harvest_enter");
        int items = ZovAPI.ReturnCurrentProfile()!.items.Count;
        test.PlayTour("harvest_visit");

        int total = FarmPrefs.Count(FarmPrefs.TotalFieldScore) + FarmPrefs.Count(FarmPrefs.TotalBonusScore);
        Assert.InRange(FarmPrefs.Count(FarmPrefs.TotalFieldScore), 3, 9);
        Assert.Contains($"text total {total:000}", test.Look());
        Assert.Equal((3, 45 * 35), (ZovAPI.unlockedItems.Count, Field.cropItems.Count));

        test.Play("tap btn_exit\nwait 1\ntap btn_confirm\nuntil GMC_World\nuntil panel_results");
        test.Until(() => ZovAPI.ReturnCurrentProfile()!.items.Count == items + 3, what: "three new items");

        test.Play("restart\nuntil profile_1\nwait 1\ntap profile_1");
        test.PlayTour("harvest_enter").Play("until panel_hiscore\nwait 1");
        Assert.Contains($"text number {total}", test.Look());
        Assert.Equal(DriveTractor.inputIs.global, Tractor.inputType);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("a lot", true)]
    [InlineData("500", false)]
    public void OnlyABetterTotalReplacesTheHighScoreAndAReplayStartsAfresh(string stored, bool beaten)
    {
        using var test = Open(1, Stars(4));
        Prefs.SetParam(FarmPrefs.HiScore, stored);
        test.Play("until btn_replay\nwait 1\ntap btn_replay");
        string best = beaten ? $"{Mode.bonusScore}" : stored;

        test.Play("until panel_hiscore\nwait 1");
        Assert.Contains($"text number {best}", test.Look());
        Assert.False(SoundManager.Instance.IsPlaying("s_music_generic_results_loop"));
        test.Play("until panel_timer\nwait 3");
        Assert.Equal(1, Mode.currentLevel);
        Assert.True(Field.completed > 0);
        Assert.Single(SoundManager.Instance.Plays, play => play.soundInstance.name == "s_sfx_tractor_loop");
    }

    [Fact]
    public void AStarFieldScoresEachFrameInWhichAStarIsCaughtAndOneForTheWheatBeforeIt()
    {
        using var test = Open(1, Wheat(8), Stars(8));
        test.UntilLevel(2);
        test.Wait(0.1f);
        int carried = Mode.bonusScore;
        Assert.Equal(1, carried);

        // Two stars caught in one frame are one point.
        test.Until(() => Field.cropItems.Count(crop => crop.Owner.IsActive && !crop.collected) < 98);
        int before = Mode.bonusScore;
        var (first, second) = (Field.cropItems.First(Standing), Field.cropItems.Last(Standing));
        first.Collected();
        second.Collected();
        test.Wait(Clock.Delta);
        Assert.Equal(1, Mode.bonusScore - before);

        test.Until("panel_score_tally_bonus");
        int caught = 100 - Field.CountPlants();
        Assert.InRange(Mode.bonusScore, caught / 2 + carried, caught + carried - 1);

        static bool Standing(CropItem crop) => crop.Owner.IsActive && !crop.collected;
    }

    [Fact]
    public void PausesAtAnyMomentOnlyDelayTheGame()
    {
        using var test = Open(1, Wheat(4), Stars(4), Wheat(4));
        var activity = Activity.Instance;
        float[] played = new float[4];
        while (!test.Look().Contains("btn_replay"))
        {
            Assert.True(activity.GameTime < 60, "The visit has stalled.");
            var before = (Mode.state, Mode.currentLevel, Tractor.rb.Position, Camera.Main!.Transform.Position, Mode.bonusScore);
            activity.Pause();
            test.Wait(1.2f);
            activity.Resume();
            Assert.Equal(before, (Mode.state, Mode.currentLevel, Tractor.rb.Position, Camera.Main.Transform.Position, Mode.bonusScore));
            Assert.Equal(DriveTractor.stateIs.unpause, Tractor.state);

            for (int frame = 0; frame < 50; frame++)
            {
                test.Wait(Clock.Delta);
                if (Mode.state == GMC_FarmController.STATE.Playing)
                    played[Mode.currentLevel] += Clock.Delta;
                if (Field.entryGateOb.state == AnimateGate.GateState.closed && Mode.state == GMC_FarmController.STATE.Playing)
                    Assert.True(Tractor.rb.Position.Y > Field.entryGateY, "The gate shut the tractor out.");
            }
        }
        Assert.All(played[1..], seconds => Assert.Equal(4, seconds, 0.1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterTwoMinutesOfMonkeyingItCanStillBePlayedAndLeft(int seed)
    {
        using var test = Open(seed);
        test.Play("monkey 120\nwait 1").BackToTheGame();

        int level = Mode.currentLevel;
        test.Until(() => Mode.currentLevel > level, seconds: 80);
        test.Wait(3);
        Assert.True(Field.completed > 0);

        bool left = false;
        ZovAPI.OnExitMiniGame += () => left = true;
        test.Play("tap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm");
        Assert.True(left);
    }
}
