namespace quib.wimsel;

// The editor's buttons. Undo and redo reach back one action, and move its item between the shed and the profile.
public sealed partial class PropShed
{
    /// <summary>Whether the buttons follow the areas.</summary>
    public bool isActive;

    public ButtonBase? undoButton, redoButton, resetButton, rubberButton;

    List<DropAreaShed> _lastDropAreas = [];

    /// <summary>What the last action used up or, once that is undone, the profile's new copy of it.</summary>
    Item? _lastItem;

    /// <summary>The child changed the shed, and the profile has given or taken back whatever that called for.</summary>
    public event Action? OnChanged;

    bool CanUndo => _lastDropAreas.Exists(static area => area.CanUndo);

    // An icon cannot be taken out of the child's hand.
    bool CanRedo => _lastDropAreas.Exists(static area => area.CanRedo)
        && (_lastItem is null || ReturnedIcon()?.Owner.Get<Drag>().m_state == Drag.STATE.Idle);

    public void Undo()
    {
        if (!CanUndo)
            return;
        _lastDropAreas.ForEach(area => area.Undo());

        // Once back in the tray, it does not come back a second time: without redo, a second undo steps on instead of back.
        if (_lastItem is null || ReturnedIcon() is null)
        {
            _lastItem = ProfileManager.Instance.AddItem(_lastItem, isGift: false, showAchievement: false);
            _lastItem?.pending = false;
        }
        OnChanged.Announce();
    }

    public void Redo()
    {
        if (!CanRedo)
            return;
        _lastDropAreas.ForEach(area => area.Redo());
        if (ReturnedIcon() is { } icon)
            icon.itemSelector.RemoveProp(icon, animate: true);
        OnChanged.Announce();
    }

    /// <summary>Takes every decoration off.</summary>
    public void Refresh()
    {
        _dropAreas.ForEach(area => area.Refresh());
        Remember([.. _dropAreas], item: null);
    }

    public void ClearHistory()
    {
        _dropAreas.ForEach(area => area.history.Clear());
        (_lastDropAreas, _lastItem) = ([], null);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        resetButton?.Interactable(_dropAreas.Exists(static area => !area.IsReset()), strict: true);
        undoButton?.Interactable(CanUndo, strict: true);
        redoButton?.Interactable(CanRedo, strict: true);
    }

    void Remember(List<DropAreaShed> areas, Item? item)
    {
        (_lastDropAreas, _lastItem) = (areas, item);
        OnChanged.Announce();
    }

    PropIcon? ReturnedIcon()
    {
        foreach (var icon in itemSelector!.propIcons)
            if (icon.item == _lastItem)
                return icon;
        return null;
    }

    void OnButtonDown(ButtonBase button)
    {
        if (button == undoButton)
        {
            Undo();
            ZovAPI.LogEvent("shedUndo");
        }
        else if (button == redoButton)
        {
            Redo();
            ZovAPI.LogEvent("shedRedo");
        }
        else if (button == resetButton)
        {
            Refresh();
            ZovAPI.LogEvent("shedRefresh");
        }
        else if (button == rubberButton)
        {
            ZovAPI.LogEvent("shedRubber");
            PointOut(null);
            prompt?.SetEnabled(true);
        }
    }

    void OnButtonUp(ButtonBase button)
    {
        if (button == rubberButton)
            prompt?.SetEnabled(false);
    }
}
