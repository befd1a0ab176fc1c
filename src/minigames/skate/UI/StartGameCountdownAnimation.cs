/*
 * Waits, while enabled, for GameModeController's ready event and then triggers the clip on its
 * state machine. The clip's calls come back through the public Fire and Play methods, which
 * announce the countdown's start and finish and play its two sounds. UIManager listens to both
 * events and passes them on to the game.
 */
namespace quib.wimsel.dravo.skate;

public delegate void StartCountdownEvent();

/// <summary>The start lights. They begin once the game can be seen, and their clip calls the operations below.</summary>
public sealed class StartGameCountdownAnimation : PausableComponent
{
    public const string Trigger = "count";

    StateMachine animator = null!;

    public event StartCountdownEvent? OnCountdownStarted, OnCoundownFinished;

    public void FireCountdownStartedEvent() => OnCountdownStarted.AnnounceWith(static listener => listener());

    public void FireCountdownFinishedEvent() => OnCoundownFinished.AnnounceWith(static listener => listener());

    public static void PlayBarodSoundFX() => SoundManager.Instance.Play(SkateSounds.Ready);

    public static void PlayCerAmdaniSoundFX() => SoundManager.Instance.Play(SkateSounds.GoForIt);

    protected override void OnCreate() => animator = Owner.Get<StateMachine>();

    protected override void OnEnable()
    {
        base.OnEnable();
        GameModeController.OnReadyEvent += Begin;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameModeController.OnReadyEvent -= Begin;
    }

    /// <summary>
    /// Speed zero holds the clip where it is, so the calls still ahead in it wait for the resume.
    /// </summary>
    protected override void IPaused(Activity activity) => animator.Speed = 0;

    protected override void IResumed(Activity activity) => animator.Speed = 1;

    void Begin(GameModeController mode) => animator.Trigger(Trigger);
}
