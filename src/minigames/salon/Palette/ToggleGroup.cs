namespace quib.framework;

/// <summary>A button that a press switches on or off. Switching it on switches off the one of its group that was on before.</summary>
public sealed class ToggleGroup : Component, IPointerDownHandler
{
    static readonly Dictionary<string, ToggleGroup> _GROUP_ITEM_HASH = [];

    public string groupName = "";
    public bool toggled;

    public delegate void ToggleGroupDelegate(ToggleGroup group);

    public event ToggleGroupDelegate? OnToggle;

    public void OnPointerDown(PointerEvent eventData)
    {
        Toggle(!toggled);

        // A handler may have refused, and switched it back off.
        if (!toggled)
            return;
        if (_GROUP_ITEM_HASH.TryGetValue(groupName, out var before) && before != this)
            before.Toggle(false);
        _GROUP_ITEM_HASH[groupName] = this;
    }

    public void Toggle(bool value)
    {
        if (toggled == value)
            return;
        toggled = value;
        OnToggle.AnnounceWith(this, static (listener, group) => listener(group));
    }

    protected override void OnDestroy()
    {
        if (_GROUP_ITEM_HASH.GetValueOrDefault(groupName) == this)
            _GROUP_ITEM_HASH.Remove(groupName);
    }
}
