namespace quib.wimsel.dravo.skate;

public delegate void ControlEvent();

/// <summary>Passes the action button on to the skater, between the start and the finish and while the game is not paused.</summary>
public sealed class PlayerControls : Component
{
    public event ControlEvent? InputHeld, InputUp;

    public bool CanControl { get; private set; }

    bool IsListening => CanControl && !Activity.Instance.isPaused;

    public void SetCanControls(bool value) => CanControl = value;

    protected override void OnEnable()
    {
        UIManager.OnActionButtonUp += ActionButtonUp;
        UIManager.OnActionButtonHeld += ActionButtonHeld;
    }

    protected override void OnDisable()
    {
        UIManager.OnActionButtonUp -= ActionButtonUp;
        UIManager.OnActionButtonHeld -= ActionButtonHeld;
    }

    void ActionButtonUp()
    {
        if (IsListening)
            InputUp.AnnounceWith(static listener => listener());
    }

    void ActionButtonHeld()
    {
        if (IsListening)
            InputHeld.AnnounceWith(static listener => listener());
    }
}
