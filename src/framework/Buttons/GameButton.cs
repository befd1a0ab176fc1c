namespace quib.framework;

/// <summary>A button that does nothing itself, but reports each press, as the finger goes down, with its action.</summary>
public class GameButton : Component, IPointerDownHandler
{
    public enum ACTION { Pause, Home, Close, Confirm, Cancel, Easy, Medium, Hard, Mute, Replay, Next, Prev }

    /// <summary>Ties a button's selected look to a parameter of <see cref="Prefs"/> having a value.</summary>
    public sealed record PrefBinder(string key, string value, bool selected = true)
    {
        public bool Matches(string? text) => string.Equals(text, value, StringComparison.OrdinalIgnoreCase);
    }

    public ACTION action;
    public PrefBinder? prefBinding;
    public Color selectiveTint = Color.White;
    public ITinted? tintImage;

    public delegate void OnPointerClickedDelegate(GameButton gameButton, PointerEvent? eventData);

    public static event OnPointerClickedDelegate? OnPointerClicked, OnButtonCreated;

    /// <summary>Whether presses go unreported.</summary>
    public bool IsDisabled { get; private set; }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (!IsDisabled)
            OnPointerClicked.AnnounceWith((button: this, eventData), static (listener, news) => listener(news.button, news.eventData));
    }

    public virtual void Selected(bool value) => tintImage?.Color = value ? selectiveTint : Color.White;

    /// <summary>Stops or starts reporting presses, going out or coming in with its flow element if it has one.</summary>
    public void Disable(bool value)
    {
        if (IsDisabled == value)
            return;
        IsDisabled = value;
        if (Owner.IsActive && ReturnFlowElement() is { } element)
            Run(value ? element.PlayAnimationOut() : element.PlayAnimationIn());
    }

    public FlowElement? ReturnFlowElement() => Owner.FindBelow<FlowElement>(includeInactive: true);

    protected override void OnCreate() => OnButtonCreated.AnnounceWith(this, static (listener, button) => listener(button, null));

    protected override void OnEnable() => Prefs.OnPrefChange += OnPrefChange;

    protected override void OnDisable() => Prefs.OnPrefChange -= OnPrefChange;

    void OnPrefChange(string key, string value)
    {
        if (prefBinding is not null && string.Equals(key, prefBinding.key, StringComparison.OrdinalIgnoreCase))
            Selected(prefBinding.Matches(value));
    }
}
