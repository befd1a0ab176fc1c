namespace quib.wimsel.morvs.salon;

/// <summary>The picker: a panel that lists the colours or the accessories of whichever button opened it.</summary>
public sealed class ItemSelector : MenuPanel
{
    public required SceneObject itemListTrans;

    /// <summary>A press on these layers, or on no UI at all, closes the picker.</summary>
    public Layers layerMask = Layers.Default;

    readonly Dictionary<Template, SceneObject> _itemSelectorMap = [];
    bool _busy;

    public static ItemSelector? Instance { get; private set; }

    /// <summary>The name of the group on show; empty when there is none.</summary>
    public string CurrentGroup { get; private set; } = "";

    /// <summary>Shows a group of entries. It refuses the group that it shows already, and any while it is coming or going.</summary>
    public bool SetItemPackages(Template<ItemSelectorPackageBase>[] entries, string groupName)
    {
        if (groupName == CurrentGroup || _busy || state is STATE.TransitionIn or STATE.TransitionOut)
            return false;
        if (state == STATE.Live)
            parentMenu!.Run(SetItemPackagesAndWait(entries));
        else
        {
            EvaluateItemPackages(entries);
            parentMenu!.ShowPanel(menuPanelID, waitForPrev: false);
        }
        CurrentGroup = groupName;
        return true;
    }

    public void ClosePanel()
    {
        CurrentGroup = "";
        parentMenu!.ShowPanel(SalonPanels.Main);
    }

    public override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (!_busy)
            CurrentGroup = "";
    }

    /// <summary>Only the buttons that open the picker go off with it: a tool that was taken meanwhile stays in hand.</summary>
    public override void OnHide()
    {
        if (_busy)
            return;
        foreach (var button in SceneLoader.FindAll<ButtonTool>())
            if (button.type == ButtonTool.TYPE.ItemSelector)
                button.Toggle.Toggle(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnUpdate()
    {
        if (state == STATE.Live && !_busy && ScreenInput.Down(layerMask))
            ClosePanel();
    }

    protected override void OnDestroy() => Instance = null;

    Steps SetItemPackagesAndWait(Template<ItemSelectorPackageBase>[] entries)
    {
        _busy = true;
        yield return Wait.For(parentMenu!.HidePanelAndWait(this));

        // It may have been closed for good while it was away.
        _busy = false;
        if (CurrentGroup == "")
            yield break;
        EvaluateItemPackages(entries);
        parentMenu.ShowPanel(menuPanelID);
    }

    void EvaluateItemPackages(Template<ItemSelectorPackageBase>[] entries)
    {
        foreach (var listed in _itemSelectorMap.Values)
            listed.SetActive(false);
        foreach (var template in entries)
        {
            if (!_itemSelectorMap.TryGetValue(template, out var listed))
            {
                var entry = template.Spawn(itemListTrans);
                entry.itemSelector = this;
                entry.Render();
                listed = _itemSelectorMap[template] = entry.Owner;
            }
            listed.SetActive(true);
        }

        // The fewer they are, the larger.
        var room = itemListTrans.Rect.Size;
        itemListTrans.Get<UiGrid>().CellSize = room with { X = room.X / entries.Length };
    }
}
