/*
 * Plays visits to the harvest from the way in to the exit or the replay, and checks the order of
 * levels, scores, rewards, the high score and pauses. The first test comes in from the world
 * through Tour; the others start the scene alone, some with short levels given to Open so that a
 * visit takes seconds. Levels count from 1, so with Wheat(8), Stars(8) the star field is level 2.
 * Running scores are read from Mode, stored ones through FarmPrefs.
 */
using static quib.tests.Farm;

namespace quib.tests;

public sealed class VisitTests
{
    [Fact]
    public void AVisitFromTheWorldEarnsThreeRewardsAndItsRecordSurvivesARestart()
    {
        using var test = Tour.Play("harvest_enter");
        // The profile may already own items, so the rewards are later counted as three more than
        // this.
        int items = ZovAPI.ReturnCurrentProfile()!.items.Count;
        test.PlayTour("harvest_visit");

        int total = FarmPrefs.Count(FarmPrefs.TotalFieldScore) + FarmPrefs.Count(FarmPrefs.TotalBonusScore);
        Assert.InRange(FarmPrefs.Count(FarmPrefs.TotalFieldScore), 3, 9);
        Assert.Contains($"text total {total:000}", test.Look());
        Assert.Equal((3, 45 * 35), (ZovAPI.unlockedItems.Count, Field.cropItems.Count));

        test.Play("tap btn_exit\nwait 1\ntap btn_confirm\nuntil GMC_World\nuntil panel_results");
        // The items may reach the profile later than the results panel appears, so this waits for
        // them instead of checking once.
        test.Until(() => ZovAPI.ReturnCurrentProfile()!.items.Count == items + 3, what: "three new items");

        test.Play("restart\nuntil profile_1\nwait 1\ntap profile_1");
        test.PlayTour("harvest_enter").Play("until panel_hiscore\nwait 1");
        Assert.Contains($"text number {total}", test.Look());
        Assert.Equal(DriveTractor.inputIs.global, Tractor.inputType);
    }

    [Fact]
    public void APressInTheFarmsFirstFrameIsPassedOverAndTheGameBegins()
    {
        // Built without Open, which would run on to the introduction and so past the first frame.
        using var test = new Playtest(new() { Scene = HarvestScenes.Main });
        test.Play("tap 0.5,0.5");
        test.Until(() => SceneLoader.Find<GMC_FarmController>() is { state: GMC_FarmController.STATE.Playing });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheMetersAndThePauseButtonLeaveTheWholeFieldInSight(int width, int height)
    {
        using var test = new Playtest(new() { Scene = HarvestScenes.Main, Size = (width, height) });
        test.Until(() => SceneLoader.Find<GMC_FarmController>() is { state: GMC_FarmController.STATE.Playing });
        test.Wait(2);
        // The soil's picture has a margin of 22 of its 796 pixels round the field.
        var soil = OnScreen.AreaOf(SceneLoader.FindNamed("ground")!)!.Value;
        // A negative growth shrinks the area on each side in proportion: soil 1194 pixels wide
        // loses 33.
        var field = soil.Grown(-soil.Width * 22 / 796);
        foreach (string name in new[] { "stopwatch", "star_meter", "btn_pause" })
        {
            var meter = OnScreen.AreaOf(SceneLoader.FindNamed(name)!)!.Value;
            // The overlap runs from the larger of the two minima to the smaller of the two maxima.
            // Areas that lie apart give a negative width or height and so count as no overlap, and
            // a strip of up to one pixel is let pass.
            var shared = new Rect(Vector2.Max(meter.Min, field.Min), Vector2.Min(meter.Max, field.Max));
            Assert.False(shared is { Width: > 1, Height: > 1 }, $"{name} covers {shared.Width:0}x{shared.Height:0} px of the field.");
        }
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("a lot", true)]
    [InlineData("500", false)]
    public void OnlyABetterTotalReplacesTheHighScoreAndAReplayStartsAfresh(string stored, bool beaten)
    {
        using var test = Open(1, Stars(4));
        // A star field holds 100 stars, so 500 is out of reach in one short level, while text that
        // is no number must count as no score.
        Prefs.SetParam(FarmPrefs.HiScore, stored);
        test.Play("until btn_replay\nwait 1\ntap btn_replay");
        // Read before the replay has got further, as this must be the score of the visit just
        // finished.
        string best = beaten ? $"{Mode.bonusScore}" : stored;

        test.Play("until panel_hiscore\nwait 1");
        Assert.Contains($"text number {best}", test.Look());
        Assert.False(SoundManager.Instance.IsPlaying("s_music_generic_results_loop"));
        test.Play("until panel_timer\nwait 3");
        Assert.Equal(1, Mode.currentLevel);
        Assert.True(Field.completed > 0);
        // Exactly one engine loop may play, so the replay must not lay a second over the first.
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
        // Two stars by hand make one point. If the tractor catches another in the same frame, the
        // result is the same, since the frame scores once.
        Assert.Equal(1, Mode.bonusScore - before);

        test.Until("panel_score_tally_bonus");
        int caught = 100 - Field.CountPlants();
        // The two stars caught by hand shared a point, so the score is at least one below caught
        // plus carried. The lower bound allows two stars to a frame on average: 40 caught and 1
        // carried must give 21 to 40.
        Assert.InRange(Mode.bonusScore, caught / 2 + carried, caught + carried - 1);

        static bool Standing(CropItem crop) => crop.Owner.IsActive && !crop.collected;
    }

    [Fact]
    public void APauseStopsALevelWhereItIsWhileTheWayToTheNextGoesOn()
    {
        using var test = Open(1, Wheat(4), Stars(4), Wheat(4));
        var activity = Activity.Instance;
        // Indexed by level, so place 0 belongs to the time before level 1 and is left out of the
        // check at the end.
        float[] played = new float[4];
        int slidesPaused = 0, levelsStartedInAPause = 0;
        // Each round pauses for 1.2 seconds and then plays 50 frames, so the pauses fall at many
        // different points of the visit.
        for (int pauses = 0; !test.Look().Contains("btn_replay"); pauses++)
        {
            Assert.True(pauses < 200, "The visit has stalled.");
            var before = (Mode.state, Mode.currentLevel, Tractor.rb.Position, Mode.bonusScore);
            var (sliding, camera) = (Mode.cameraController.state == CameraController.camStateIs.moving, Camera.Main!.Transform.Position);
            activity.Pause();
            test.Wait(1.2f);
            if (sliding)
            {
                // The slide between fields goes on during a pause, so the camera must have moved.
                Assert.NotEqual(camera, Camera.Main.Transform.Position);
                slidesPaused++;
            }
            activity.Resume();
            // A pause during play must leave the state, level, position and score just as they
            // were. Between levels the game may move on, but by one level at most.
            if (before.state == GMC_FarmController.STATE.Playing)
                Assert.Equal(before, (Mode.state, Mode.currentLevel, Tractor.rb.Position, Mode.bonusScore));
            else
            {
                Assert.InRange(Mode.currentLevel, before.currentLevel, before.currentLevel + 1);
                levelsStartedInAPause += Mode.state == GMC_FarmController.STATE.Playing ? 1 : 0;
            }
            Assert.Equal(DriveTractor.stateIs.unpause, Tractor.state);

            for (int frame = 0; frame < 50; frame++)
            {
                test.Wait(Clock.Delta);
                // Only frames spent playing are added up, so the time of the pauses does not count
                // towards a level.
                if (Mode.state == GMC_FarmController.STATE.Playing)
                    played[Mode.currentLevel] += Clock.Delta;
                // Once the gate has closed during play, the tractor must be past it, even when the
                // level began in a pause.
                if (Field.entryGateOb.state == AnimateGate.GateState.closed && Mode.state == GMC_FarmController.STATE.Playing)
                    Assert.True(Tractor.rb.Position.Y > Field.entryGateY, "The gate shut the tractor out.");
            }
        }
        // Each level must get its full 4 seconds, neither cut short nor stretched by the pauses.
        Assert.All(played[1..], seconds => Assert.Equal(4, seconds, 0.1));
        // Without both cases having come up, the checks on slides and on starts during a pause
        // would have passed without testing anything.
        Assert.True(slidesPaused > 0 && levelsStartedInAPause > 0, "No pause fell in a slide, or none before a start.");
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
        // The monkey may stop in the middle of any level, so the test waits for the next one to
        // begin and judges that.
        test.Until(() => Mode.currentLevel > level, seconds: 80);
        test.Wait(3);
        Assert.True(Field.completed > 0);

        bool left = false;
        // Subscribed only now, so an exit made by the monkey is not taken for this one.
        ZovAPI.OnExitMiniGame += () => left = true;
        test.Play("tap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm");
        Assert.True(left);
    }
}
