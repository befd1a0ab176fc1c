namespace quib.wimsel.harvest;

// From one level to the next. The waits here are on the frame clock: a pause stops a level's clock, its count and the
// tractor, but the run from one field to the next goes on through it.
public sealed partial class GMC_FarmController
{
    /// <summary>One field of the visit.</summary>
    /// <param name="duration">In seconds.</param>
    /// <param name="countDown">How many of a wheat field's last seconds are counted aloud.</param>
    public sealed record LevelData(LevelData.LevelType levelType, float duration = 60, int countDown = 5)
    {
        public enum LevelType { Normal, Bonus, SuperBonus }

        public bool IsBonus => levelType != LevelType.Normal;
    }

    const string EngineSound = "s_sfx_tractor_loop", MusicLoop = "s_music_farm_loop";
    const float GateGap = 0.6f;

    public List<LevelData> levelData = [];

    /// <summary>How many levels have been started.</summary>
    public int currentLevel;

    /// <summary>The level that is being played or prepared.</summary>
    public LevelData currentLevelData = null!;

    /// <summary>Where in the field a hand shows the child how to steer: somewhere the tractor can go.</summary>
    public required Transform hintSpot;

    /// <summary>Where the hint may press: the wheat, a little in from its edges.</summary>
    public Rect hintField;

    Routine? soundList;
    int _normalLevelCounter, _bonusLevelCounter, _totalFieldScore, _totalBonusScore;

    /// <summary>The number of wheat fields.</summary>
    public int ReturnLevelCount() => levelData.Count(level => !level.IsBonus);

    static WaitForActivitySeconds Seconds(float seconds) => new(seconds, shouldPause: false);

    Steps NextLevel()
    {
        farmCreator.SetActive(false);
        if (currentLevel > 0)
            BankLevel();
        if (currentLevel >= levelData.Count)
        {
            yield return Wait.For(EndVisit());
            yield break;
        }

        currentLevelData = levelData[currentLevel];
        if (currentLevel > 0)
            yield return Wait.For(SlideToNextField());
        PlaceTractor();
        farmCreator.SetActive(true);
        ResetLevelScore();
        if (currentLevel == 0)
            yield return Wait.For(Intro());

        mc_menu.ShowPanel("panel_main");
        mc_menu.gmp_main.ChangeMenuType(currentLevelData.IsBonus ? GMP_Main.MenuType.Bonus : GMP_Main.MenuType.Normal);
        farmCreator.entryGateOb.TriggerPromptArrow();
        if (currentLevelData.IsBonus)
            SoundManager.Instance.Play("s_voice_farm_bonus");
        yield return Seconds(1);

        if (currentLevelData.IsBonus)
            mc_menu.ShowHidePanel("panel_bonus_round", 1);
        else
            mc_menu.ShowPanel("panel_timer");
        tractor.StartTractor();
        _levelStartTime = activity.GameTime;
        ChangeState(STATE.Playing);
        ZovAPI.LogScreen($"Level_{++currentLevel}", "HarvestLevel");
    }

    /// <summary>Adds the finished level to the totals and shows its tally. The first level of each kind earns a reward.</summary>
    void BankLevel()
    {
        _totalBonusScore += bonusScore;
        _totalFieldScore += mc_menu.fieldScoreProgress.StarsCollected;
        int ofItsKind = currentLevelData.IsBonus ? ++_bonusLevelCounter : ++_normalLevelCounter;
        if (ofItsKind == 1)
            ZovAPI.GenerateUnlock();

        if (currentLevelData.IsBonus)
            GMP_ScoreTallyBonus.Instance.ShowScoreTallyBonus(bonusScore);
        else
            GMP_ScoreTally.Instance.ShowScoreTally(MeterFill, (float)_normalLevelCounter / ReturnLevelCount());
        mc_menu.HideActivePanel(MC_Menu.TimersGroup);
    }

    /// <summary>The field is rebuilt where it is, while the camera and the tractor drop back to a snapshot of the old one.</summary>
    Steps SlideToNextField()
    {
        yield return captureScreen.CaptureAndHide();
        farmCreator.Refresh((FarmCreator.FarmType)currentLevelData.levelType);
        farmCreator.LockEntranceGate(animate: false);
        tractor.MoveTractorDown(-yheightPerGame);
        yield return cameraController.DollyCamera(yheightPerGame);
        yield return Seconds(farmCreator.UnlockEntranceGate(animate: true) + 0.5f);
    }

    /// <summary>The tractor begins the visit just inside the gate, and every later level just outside it.</summary>
    void PlaceTractor()
    {
        tractor.SwitchState(DriveTractor.stateIs.start);
        tractor.MoveTractorAndTrailer(farmCreator.ReturnStartPosition() + new Vector2(0, currentLevel == 0 ? GateGap : -GateGap), 0);
        if (currentLevel > 0)
            tractor.RollUp();
    }

    Steps Intro()
    {
        ChangeState(STATE.Intro);
        if (FarmPrefs.Count(FarmPrefs.HiScore) is > 0 and var best)
        {
            mc_menu.ShowPanel("panel_hiscore");
            mc_menu.hiScoreCounter.Evaluate(best, FillStar.AnimationType.None);
        }

        bool byTouch = tractor.inputType == DriveTractor.inputIs.touch;
        if (byTouch)
        {
            hintSpot.Position = tractor.OpenSpotAhead(hintField);
            mc_menu.ShowHint(hintSpot);
        }
        var sounds = SoundManager.Instance;
        int voice = sounds.Play(byTouch ? "s_voice_farm_intro" : "s_voice_farm_intro_tilt");
        soundList = sounds.PlaySoundList(["s_sfx_tractor_start", EngineSound], 0);
        yield return Seconds(sounds.FindAudioSourcePair(voice)?.audioSource.Clip?.Length ?? 0);

        mc_menu.HideActivePanel(MC_Menu.TimersGroup);
        mc_menu.ShowPanel("panel_ready_go");
        yield return Seconds(mc_menu.gmp_Countdown.ReturnCountDownDuration());
        soundList.Stop();

        // The list may have started the engine already, and a second voice would double it.
        if (!sounds.IsPlaying(EngineSound))
            sounds.Play(EngineSound);
        soundList = sounds.PlaySoundList(["s_music_farm_intro", MusicLoop], -0.5f);
    }

    Steps EndVisit()
    {
        tractor.SwitchState(DriveTractor.stateIs.idle);
        ZovAPI.GenerateUnlock();
        Prefs.SetNumber(FarmPrefs.TotalFieldScore, _totalFieldScore);
        Prefs.SetNumber(FarmPrefs.TotalBonusScore, _totalBonusScore);
        yield return Seconds(3);

        tractor.SwitchState(DriveTractor.stateIs.end);
        SoundManager.Instance.Stop(EngineSound, 0);
        SoundManager.Instance.Stop(MusicLoop, 0);
        SoundManager.Instance.Play("s_music_generic_results_intro");
        mc_menu.ShowPanel("panel_times_up");
        mc_menu.HideActivePanel();
        yield return Seconds(3);
        mc_menu.ShowPanel("panel_results");
    }
}
