using static quib.framework.GameButton;

namespace quib.wimsel.harvest;

/// <summary>The harvest: a fixed run of wheat fields and star fields, each played against the clock. There is no losing.</summary>
public sealed partial class GMC_FarmController : GameModeController
{
    public enum STATE { None, Intro, Playing, NextLevel, GameOver, Pause }

    /// <summary>The name of the test profile, and the end of the preference record's key.</summary>
    public const string TEST_GUID = "zov-harvest-day";

    public STATE state;
    public MC_Menu mc_menu = null!;
    public required FarmCreator farmCreator;
    public required DriveTractor tractor;
    public required CameraController cameraController;
    public required CaptureScreen captureScreen;

    /// <summary>How far the camera slides from one field to the next.</summary>
    public float yheightPerGame = 10.76f;

    STATE _lastState;

    public override void OnLoad()
    {
        base.OnLoad();
        farmCreator.Create(12.3f, 8.2f, FarmCreator.FarmType.Normal);
        PlaceTractor();
        FarmPrefs.Load(ZovAPI.ReturnProfileKey(TEST_GUID), ReturnLevelCount());
    }

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        mc_menu = (MC_Menu)activity.FindMenuController(HarvestScenes.Menu)!;
    }

    public override void OnReady()
    {
        base.OnReady();
        ChangeState(STATE.NextLevel);
    }

    /// <summary>During a pause, changes the state that the game will come back to.</summary>
    public void ChangeState(STATE next)
    {
        if (state == STATE.Pause)
            _lastState = next;
        else
            state = next;
        if (next == STATE.NextLevel)
            Run(NextLevel());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ZovAPI.UseTestProfile(TEST_GUID);
        Prefs.SetSavedParams(FarmPrefs.ControlType, FarmPrefs.HiScore);
    }

    protected override void OnEnable()
    {
        Activity.OnPause += Activity_OnPause;
        Activity.OnResume += Activity_OnResume;
        Prefs.OnPrefChange += Prefs_OnPrefChange;
        DriveTractor.OnClearedEntryGate += DriveTractor_OnClearedEntryGate;
        CropItem.OnCollected += CutItem_OnCollected;
        OnPointerClicked += OnActionHandler;
    }

    protected override void OnDisable()
    {
        Activity.OnPause -= Activity_OnPause;
        Activity.OnResume -= Activity_OnResume;
        Prefs.OnPrefChange -= Prefs_OnPrefChange;
        DriveTractor.OnClearedEntryGate -= DriveTractor_OnClearedEntryGate;
        CropItem.OnCollected -= CutItem_OnCollected;
        OnPointerClicked -= OnActionHandler;

        // The list runs on the sound manager, and would outlive the sounds that it names.
        soundList?.Stop();
    }

    void OnActionHandler(GameButton gameButton, PointerEvent? eventData)
    {
        // The buttons can be pressed from the first frame, before the farm has found its menus.
        if (mc_menu is null)
            return;
        switch (gameButton.action)
        {
            case ACTION.Pause:
                mc_menu.ShowPanel("panel_pause", waitForPrev: false);
                break;
            case ACTION.Close:
                mc_menu.ShowPanel("panel_main");
                break;
            case ACTION.Confirm:
                ZovAPI.Exit();
                break;
            case ACTION.Easy:
                ChooseControl(FarmPrefs.Touch, "s_voice_farm_touch");
                break;
            case ACTION.Medium:
                ChooseControl(FarmPrefs.Tilt, "s_voice_farm_tilt");
                break;
            case ACTION.Mute:
                ProfilePrefs.ToggleMute();
                break;
            case ACTION.Replay when activity.state == Activity.STATE.RUNNING:
                activity.RefreshScene("TC_Wipe");
                break;
        }
    }

    void ChooseControl(string controlType, string voice)
    {
        mc_menu.ShowPanel("panel_main");
        Prefs.SetParam(FarmPrefs.ControlType, controlType);
        SoundManager.Instance.Play(voice, weight: 1);
    }

    void Prefs_OnPrefChange(string key, string value)
    {
        if (key == FarmPrefs.ControlType)
            tractor.inputType = value == FarmPrefs.Touch ? DriveTractor.inputIs.touch : DriveTractor.inputIs.global;
    }

    void Activity_OnPause(Activity _)
    {
        if (state != STATE.Pause)
            (_lastState, state) = (state, STATE.Pause);
        tractor.SwitchState(DriveTractor.stateIs.pause);
        SoundManager.Instance.Mute(EngineSound, true);
    }

    void Activity_OnResume(Activity _)
    {
        if (state != STATE.Pause)
            return;
        state = _lastState;
        tractor.SwitchState(DriveTractor.stateIs.unpause);
        SoundManager.Instance.Mute(EngineSound, false);
    }

    void DriveTractor_OnClearedEntryGate() => farmCreator.LockEntranceGate(animate: true);
}
