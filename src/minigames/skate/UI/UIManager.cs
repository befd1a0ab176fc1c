/*
 * Finds the parts of the UI below it once, then joins two flows for as long as it is enabled.
 * Course, combo and countdown events come in and drive the panels, while presses go out as static
 * events. The action button takes touches only from the start of a course to its end. OnCreate has
 * to run before OnEnable, which subscribes through the fields that OnCreate fills.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Sits above all of the game's UI: it turns presses into the game's events, and shows what each stage of a run needs.</summary>
public sealed class UIManager : Component
{
    PauseMenu pauseMenu = null!;
    EndGamePanel endGamePanel = null!;
    StartGameCountdownAnimation startGameCountdown = null!;
    ComboDisplay comboDisplay = null!;
    PlayerActionButton actionButton = null!;
    UIHeader header = null!;

    public delegate void UIEvent();

    /// <summary>
    /// Being static, these can be raised by PlayerActionButton without a reference to this
    /// component. A listener stays subscribed until it removes itself, even when this component is
    /// gone.
    /// </summary>
    public static event UIEvent? OnActionButtonUp, OnActionButtonHeld, OnQuitButtonDown, OnRestartButtonDown;
    public static event UIEvent? OnStartCountdownStarted, OnStartCountdownFinished;

    public static void ActionButtonUp() => OnActionButtonUp.AnnounceWith(static listener => listener());

    public static void ActionButtonHeld() => OnActionButtonHeld.AnnounceWith(static listener => listener());

    protected override void OnCreate()
    {
        pauseMenu = Owner.FindBelow<PauseMenu>()!;
        endGamePanel = Owner.FindBelow<EndGamePanel>()!;
        startGameCountdown = Owner.FindBelow<StartGameCountdownAnimation>()!;
        comboDisplay = Owner.FindBelow<ComboDisplay>()!;
        actionButton = Owner.FindBelow<PlayerActionButton>()!;
        header = Owner.FindBelow<UIHeader>()!;
        actionButton.SetInteractable(false);
    }

    protected override void OnEnable()
    {
        DravoSkateGameController.OnCourseStarted += OnCourseStarted;
        DravoSkateGameController.OnCourseEnded += OnCourseFinished;
        CourseFinishCollider.OnPlayerEntered += header.Hide;
        startGameCountdown.OnCountdownStarted += StartCountdownBegan;
        startGameCountdown.OnCoundownFinished += StartCountdownFinished;
        ComboManager.OnComboChanged += comboDisplay.UpdateDisplay;
        GameButton.OnPointerClicked += OnGameButtonPressed;
    }

    protected override void OnDisable()
    {
        // Each removal mirrors an addition in OnEnable. If one were left out, its handler would
        // run while the UI is disabled, and twice per event after the next enabling.
        DravoSkateGameController.OnCourseStarted -= OnCourseStarted;
        DravoSkateGameController.OnCourseEnded -= OnCourseFinished;
        CourseFinishCollider.OnPlayerEntered -= header.Hide;
        startGameCountdown.OnCountdownStarted -= StartCountdownBegan;
        startGameCountdown.OnCoundownFinished -= StartCountdownFinished;
        ComboManager.OnComboChanged -= comboDisplay.UpdateDisplay;
        GameButton.OnPointerClicked -= OnGameButtonPressed;
    }

    static void StartCountdownBegan() => OnStartCountdownStarted.AnnounceWith(static listener => listener());

    static void StartCountdownFinished() => OnStartCountdownFinished.AnnounceWith(static listener => listener());

    void OnCourseStarted() => actionButton.SetInteractable(true);

    void OnCourseFinished()
    {
        // EndGamePanel also opens itself when the completed score reaches it, so one ending can
        // ask for the panel twice.
        endGamePanel.Open();
        actionButton.SetInteractable(false);
        comboDisplay.ForceClose();
    }

    static void ToggleSoundMute(GameButton button)
    {
        // Worked out once, before Mute is called, so that the sound, the stored choice and the
        // button's look all get the same value.
        bool muted = !SoundManager.Instance.muted;
        SoundManager.Instance.Mute(muted);
        ZovAPI.ProFileMuted = muted;
        button.Selected(muted);
    }

    void OnGameButtonPressed(GameButton button, PointerEvent? eventData)
    {
        switch (button.action)
        {
            case GameButton.ACTION.Pause: pauseMenu.Open(); break;
            case GameButton.ACTION.Close: pauseMenu.Close(); break;
            case GameButton.ACTION.Confirm: OnQuitButtonDown.AnnounceWith(static listener => listener()); break;
            case GameButton.ACTION.Mute: ToggleSoundMute(button); break;
            case GameButton.ACTION.Replay:
                // The panel is told to hide before the listeners hear of the restart, so none of
                // them begins a new run with it still open.
                endGamePanel.Close();
                OnRestartButtonDown.AnnounceWith(static listener => listener());
                break;
        }
    }
}
