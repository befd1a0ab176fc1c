namespace quib.wimsel;

/// <summary>A button of the world. It tells everyone of a press, and greys out in the menu states that its recipe lists.</summary>
public class ButtonBase : Component, IPointerDownHandler, IPointerUpHandler
{
    public enum TYPE { DEFAULT, EXIT_ENTER, BACK, EXIT, EVENT, CAMERA_ON, CAMERA_CAPTURE, SUBMIT }

    public TYPE type;

    /// <summary>What the button asks a world menu for. None means whatever is current.</summary>
    public PANEL_MODE mode;
    public Panel panel;
    public List<Panel> deactivateOnPanel = [];
    public List<PANEL_MODE> deactivateOnMode = [];

    /// <summary>The seconds after a press in which further presses are ignored.</summary>
    public float lockDuration;

    /// <summary>A locked button stays as it is, greyed out or not.</summary>
    public bool locked;

    bool noRestrictions = true;

    // A time rather than a routine, which would end with the button's object and leave the lock on.
    float unlockTime;

    public static event Action<ButtonBase>? OnAction, OnActionUp;

    public bool active { get; private set; } = true;

    bool tempLock => Clock.Time < unlockTime;

    public void OnPointerDown(PointerEvent pointer) => OnDown();

    public void OnPointerUp(PointerEvent pointer) => OnUp();

    public virtual void OnDown()
    {
        if (active)
            FireActionDelegate();
    }

    public virtual void OnUp() => Raise(OnActionUp);

    /// <summary>Greys the button out, or brings it back. Unless <paramref name="strict"/>, the menu's state has the last word.</summary>
    public void Interactable(bool value, bool strict = false)
    {
        if (value == active || locked || !strict && !noRestrictions)
            return;

        if (value) ShowButton();
        else HideButton();
        active = value;
    }

    protected virtual void OnStateChange(Panel panel, PANEL_MODE mode)
    {
        noRestrictions = !deactivateOnPanel.Contains(panel) && !deactivateOnMode.Contains(mode);
        Interactable(noRestrictions, strict: true);
    }

    protected virtual void ShowButton() => SetGreyed(false);

    protected virtual void HideButton() => SetGreyed(true);

    protected void FireActionDelegate() => Raise(OnAction);

    protected override void OnCreate() => GM_Base.OnChangeState += OnStateChange;

    protected override void OnDestroy() => GM_Base.OnChangeState -= OnStateChange;

    // A greyed button does not squash or click either.
    void SetGreyed(bool greyed)
    {
        if (Owner.FindBelow<UiGroup>(includeInactive: true) is { } group)
            (group.Alpha, group.Interactable) = (greyed ? 0.5f : 1, !greyed);
    }

    void Raise(Action<ButtonBase>? listeners)
    {
        if (listeners is null || tempLock)
            return;

        LockButton(lockDuration);
        listeners.Announce(this);
    }

    /// <summary>Lets no press through for a while.</summary>
    void LockButton(float duration) => unlockTime = Clock.Time + duration;
}
