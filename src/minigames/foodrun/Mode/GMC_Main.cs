/*
 * Runs one round as a state machine, and sets the pace of platforms and clouds from the score.
 * OnLoadComplete resets everything, then OnReady starts StartGame, which goes through intro and
 * countdown to Playing. From there OnUpdate raises the speed and moves the marker until the
 * player's own state turns to Falling, which starts GameOver and ends at the results panel. The
 * activity's pause and resume pass through here to the spawners and the player by static events.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The food run's game mode: one run, from the intro to the fall. A replay loads the scene afresh.</summary>
public sealed partial class GMC_Main : GameModeController
{
    public enum STATE { Idle, Countdown, Playing, Gameover, Pause, Resume }

    public delegate void OnPauseResumeDelegate();

    const int TopScore = 999;

    public STATE state;
    public required Camera cam;
    public required Player player;
    public required PlatformSpawner platformSpawner;
    public List<CloudSpawner> cloudSpawners = [];
    public GM_Main menuManager = null!;
    public required PromptManager promptManager;

    /// <summary>The multiplier at a score of 0.</summary>
    public float speedMutiplyer = 1;

    /// <summary>From the share of the difficulty's points that has been scored to the share of its speeding up that applies.</summary>
    public Curve speedMutiplyerCurve = Curve.Constant(0);

    /// <summary>The mouthful that earns a reward.</summary>
    public int CollectionsForUnLock = 10;

    /// <summary>
    /// The state that Resume goes back to.
    /// </summary>
    STATE _lastState;
    int _score, _collectedItems;
    bool _introPlayed;

    /// <summary>The activity's pause and resume, relayed to everything that moves.</summary>
    public static event OnPauseResumeDelegate? OnPause, OnResume;

    public static GMC_Main Instance { get; private set; } = null!;

    static SoundManager Sounds => SoundManager.Instance;

    public override void OnLoad()
    {
        base.OnLoad();
        ZovAPI.UseTestProfile(TEST_GUID);
        LoadRecord();
        SetSpeed(0);
    }

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        menuManager = (GM_Main)activity.FindMenuController(GM_Main.Id)!;
        // The event is static, so OnDisable has to take this handler off again, or it would go on
        // counting food for a mode that is no longer in use.
        Collectable.OnCollected += OnCollectableCollectedHandler;
        ResetGame();
    }

    public override void OnReady()
    {
        base.OnReady();
        Run(StartGame(0));
    }

    public override void OnClear()
    {
        base.OnClear();
        StopRoutines();
    }

    /// <summary>
    /// Needs menuManager, so it can only run once OnLoadComplete has found it. Unlocking the main
    /// panel undoes the lock that GameOver puts on it.
    /// </summary>
    public void ResetGame()
    {
        platformSpawner.ResetSpawner();
        SetSpeed(0);
        state = _lastState = STATE.Idle;
        _score = _collectedItems = _hintsGiven = 0;
        _passedMarker = false;
        speedMutiplyer = 1;
        menuManager.SetPanelLock(GM_Main.MainPanel, false);
        menuManager.SetScore(0);
        player.ResetPlayer();
        Sounds.Stop(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnEnable()
    {
        Activity.OnPause += Pause;
        Activity.OnResume += Resume;
        Prefs.OnPrefChange += OnPrefChangeHandler;
        platformSpawner.OnProcessPlatform += OnPlatformProcessedHandler;
    }

    protected override void OnDisable()
    {
        Activity.OnPause -= Pause;
        Activity.OnResume -= Resume;
        Prefs.OnPrefChange -= OnPrefChangeHandler;
        platformSpawner.OnProcessPlatform -= OnPlatformProcessedHandler;
        Collectable.OnCollected -= OnCollectableCollectedHandler;
    }

    /// <summary>
    /// Leaving early in Pause also keeps the multiplier at the 0 that the spawners set for
    /// themselves. Gameover gets as far as SetSpeed, so the course keeps rolling during the fall,
    /// but the fall is not handled again.
    /// </summary>
    protected override void OnUpdate()
    {
        // The scene lingers while the world loads, and a fall then would save the world's preferences over the child's record.
        if (state is STATE.Idle or STATE.Countdown or STATE.Pause || activity.currentGameModeController != this)
            return;

        // With 20 points for full speed, a score of 10 reads the curve at 0.5. If that gives 0.5
        // and the top multiplier is 2, the speed becomes 1.5 times the profile's. The default
        // curve is a constant 0, which leaves it at speedMutiplyer.
        float share = speedMutiplyerCurve.Evaluate(_score / difficultyProfile.pointsSpeedMultiplyer);
        SetSpeed(Maths.Lerp(speedMutiplyer, difficultyProfile.maxSpeedMultiplyer, share));

        if (state != STATE.Playing)
            return;
        if (player.state == Player.STATE.Falling)
            Run(GameOver());
        else
            MoveMarker();
    }

    /// <summary>
    /// The state stays Idle through intro and countdown, so OnUpdate leaves the speed at 0 and the
    /// platforms stand still until Playing.
    /// </summary>
    Steps StartGame(float delay)
    {
        yield return Wait.Seconds(delay);
        Run(promptManager.ShowPrompt(PromptManager.PROMPT.Ready));
        if (!_introPlayed && !Sounds.muted)
        {
            yield return PlayOut("s_voice_intro");
            _introPlayed = true;
        }

        // The count begins once its panel is there.
        yield return menuManager.ShowPanel(GM_Main.CountdownPanel);
        yield return new WaitForActivitySeconds(menuManager.gmp_countDown.ReturnCountDownDuration());

        menuManager.ShowPanel(GM_Main.MainPanel);
        GenerateMarker();
        // In Idle the player skips his input and physics steps. Landing wakes him, and his next
        // physics step with ground underfoot sets him running.
        player.state = Player.STATE.Landing;
        ChangeState(STATE.Playing);
        Sounds.Play("s_music_main_loop");
    }

    Steps GameOver()
    {
        ChangeState(STATE.Gameover);
        // Has to come before the results panel is shown, since that reads the score from Prefs.
        RecordRun();
        cam.Owner.Get<CameraFollow>().followAmount = 0;
        // Without colliders no platform can catch him on the way down; ResetPlayer turns them on
        // again.
        player.SetAllCollidersStatus(false);
        menuManager.HidePanel(GM_Main.MainPanel, locked: true);
        Sounds.Stop("s_music_main_loop", 0);
        yield return PlayOut("s_sfx_falling");

        player.state = Player.STATE.Idle;
        menuManager.ShowPanel(GM_Main.ResultsPanel);
    }

    /// <summary>Plays a sound, and gives the wait for its end and a second more.</summary>
    static Wait PlayOut(string sound) => Wait.Seconds((Sounds.FindAudioSourcePair(Sounds.Play(sound))?.audioSource.Clip?.Length ?? 0) + 1);

    void SetSpeed(float multiplier)
    {
        platformSpawner.speedMultiplyer = multiplier;
        foreach (var clouds in cloudSpawners)
            clouds.speedMultiplyer = multiplier;
    }

    void ChangeState(STATE next)
    {
        // Pause is not remembered as a state to return to. Pausing in Playing stores Playing here,
        // and Resume restores it.
        if (state != STATE.Pause)
            _lastState = state;
        state = next;
    }

    void Pause(Activity _)
    {
        // A second announcement would make each spawner store its paused multiplier of 0 as the
        // one to restore, and the course would stay still after the resume.
        if (state == STATE.Pause)
            return;

        ChangeState(STATE.Pause);
        OnPause.AnnounceWith(listener => listener());
    }

    void Resume(Activity _)
    {
        if (state != STATE.Pause)
            return;

        state = _lastState;
        OnResume.AnnounceWith(listener => listener());
    }

    void OnCollectableCollectedHandler(Collectable food)
    {
        // A score of 998 with 5 points more stops at 999, which still fits the three digits of the
        // score field.
        _score = Math.Min(_score + food.pointsAwarded, TopScore);
        menuManager.SetScore(_score);
        // Testing for equality gives the reward once a run, at the tenth item by default, and not
        // for those after it.
        if (++_collectedItems == CollectionsForUnLock)
            ZovAPI.GenerateUnlock();
    }
}
