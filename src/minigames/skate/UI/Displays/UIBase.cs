namespace quib.wimsel.dravo.skate;

/// <summary>A piece of UI that opens, closes and draws attention to itself through the five states of its state machine.</summary>
public abstract class UIBase : Component
{
    public const string OPEN_ANIMATION_NAME = "AnimClip_UI_Base_Open";
    public const string IDLE_ANIMATION_NAME = "AnimClip_UI_Base_Idle";
    public const string CLOSE_ANIMATION_NAME = "AnimClip_UI_Base_Close";
    public const string HIDDEN_ANIMATION_NAME = "AnimClip_UI_Base_Hidden";
    public const string NOTIFY_ANIMATION_NAME = "AnimClip_UI_Base_Notify";

    StateMachine animator = null!;

    public void Open() => animator.Play(OPEN_ANIMATION_NAME);
    public void ForceOpen() => animator.Play(IDLE_ANIMATION_NAME);
    public void Close() => animator.Play(CLOSE_ANIMATION_NAME);
    public void ForceClose() => animator.Play(HIDDEN_ANIMATION_NAME);
    public void Notify() => animator.Play(NOTIFY_ANIMATION_NAME);

    /// <summary>Whether it is resting open, rather than on its way there.</summary>
    public bool CheckIfOpen() => animator.Current == IDLE_ANIMATION_NAME;

    protected override void OnCreate() => animator = Owner.Get<StateMachine>();
}
