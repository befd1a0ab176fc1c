namespace quib.framework;

/// <summary>The controller of a menu scene: it finds panels by id in its groups, and hears every <see cref="GameButton"/>.</summary>
public class MenuController() : GameController(TYPE.Menu), IMenuPanelController
{
    public CameraRig.CameraType cameraType = CameraRig.CameraType.UI;
    public CanvasMode renderMode = CanvasMode.Overlay;
    public MenuPanel.ShowPanelData defaultStartPanel = MenuPanel.ShowPanelData.None;

    readonly List<MenuPanelGroup> groups = [];
    MenuPanelGroup ownGroup = null!;

    public override void OnLoad()
    {
        HashSet<string> seen = [];
        foreach (var panel in GetAllMenuPanels())
        {
            if (!seen.Add(panel.menuPanelID))
                Log.Error($"@MenuController OnLoad : Two or more panels with identical id of {panel.menuPanelID}!");
            panel.OnLoad();
        }
    }

    public override void OnLoadComplete() => GetAllMenuPanels().ForEach(panel => panel.OnLoadComplete());

    public override void OnReady()
    {
        GetAllMenuPanels().ForEach(panel => panel.OnReady());
        groups.ForEach(group => group.OnReady());
    }

    public override void OnClear()
    {
        foreach (var group in Owner.IsActiveSelf ? groups : [])
        {
            group.HideActivePanel(animate: false);
            group.ClearPreviousPanel();
        }
        GetAllMenuPanels().ForEach(panel => panel.OnClear());
    }

    public virtual Routine? ShowHidePanel(string menuPanelID, float delay) => GroupOf(menuPanelID)?.ShowHidePanel(menuPanelID, delay);

    public virtual Routine? ShowPanel(string menuPanelID, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        foreach (var group in groups)
        {
            if (!group.HasMenuPanel(menuPanelID))
                continue;
            if (group.Owner.IsActive)
                return group.ShowPanel(menuPanelID, animate, waitForPrev, animatePrev);
            Log.Error($"@MenuController ShowPanel : Unable to show panel {menuPanelID} because parent MenuPanelGroup is disabled!");
        }
        return null;
    }

    public virtual Steps ShowPanelAndWait(MenuPanel menuPanel, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        yield return GroupOf(menuPanel.menuPanelID) is { } group ? Run(group.ShowPanelAndWait(menuPanel, animate, waitForPrev, animatePrev)) : null;
    }

    public virtual Routine? HideActivePanel(bool animate = true) => ownGroup.HideActivePanel(animate);

    public virtual Routine? ShowPreviousPanel() => ownGroup.ShowPreviousPanel();

    public virtual Routine? HidePanel(string menuPanelID, bool locked = false, bool animate = true) =>
        GroupOf(menuPanelID)?.HidePanel(menuPanelID, locked, animate);

    public virtual void ClearPreviousPanel() => ownGroup.ClearPreviousPanel();

    public virtual void SetPanelLock(string menuPanelID, bool value) => groups.ForEach(group => group.SetPanelLock(menuPanelID, value));

    public virtual Steps HidePanelAndWait(MenuPanel menuPanel, bool locked = false, bool animate = true)
    {
        yield return GroupOf(menuPanel.menuPanelID) is { } group ? Run(group.HidePanelAndWait(menuPanel, locked, animate)) : null;
    }

    public virtual void OnActionHandler(GameButton gameButton, PointerEvent? eventData) { }

    public Routine? HideActivePanel(string menuPanelGroupID, bool animate = true) => FindMenuPanelGroup(menuPanelGroupID)?.HideActivePanel(animate);

    public Routine? ShowPreviousPanel(string menuPanelGroupID) => FindMenuPanelGroup(menuPanelGroupID)?.ShowPreviousPanel();

    public void ClearPreviousPanel(string menuPanelGroupID) => FindMenuPanelGroup(menuPanelGroupID)?.ClearPreviousPanel();

    public MenuPanel? ReturnRegisteredMenuPanel(string menuPanelID) => GroupOf(menuPanelID)?.ReturnRegisteredMenuPanel(menuPanelID);

    public MenuPanelGroup? FindMenuPanelGroup(string menuPanelGroupID) => groups.Find(group => group.menuPanelGroupID == menuPanelGroupID);

    public List<MenuPanel> GetAllMenuPanels() => [.. groups.SelectMany(group => group.registeredMenuPanels)];

    public void RegisterMenuPanelGroup(MenuPanelGroup group)
    {
        if (!groups.Contains(group))
            groups.Add(group);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ownGroup = Owner.Add(new MenuPanelGroup { defaultStartPanel = defaultStartPanel });
        BindCanvases(CameraRig.Instance);
    }

    protected override void OnEnable()
    {
        GameButton.OnPointerClicked += OnActionHandler;
        CameraRig.OnCameraChange += BindCanvases;
    }

    protected override void OnDisable()
    {
        GameButton.OnPointerClicked -= OnActionHandler;
        CameraRig.OnCameraChange -= BindCanvases;
    }

    MenuPanelGroup? GroupOf(string menuPanelID) => groups.Find(group => group.HasMenuPanel(menuPanelID));

    void BindCanvases(CameraRig rig)
    {
        foreach (var canvas in Owner.FindAllBelow<Canvas>())
            rig.Bind(canvas, cameraType, renderMode);
    }
}
