/*
 * Fronts the panel groups of one menu. Calls that name a panel or a group go through the router to
 * find the group that does the work, while those that name neither go to ownGroup, which OnCreate
 * adds to this object. The load hooks are handed on to the router as the activity calls them.
 * While enabled, the controller also hears button presses and camera changes, the latter to bind
 * its canvases again.
 */
namespace quib.framework;

/// <summary>The controller of a menu scene: it finds panels by id in its groups, and hears every <see cref="GameButton"/>.</summary>
public class MenuController() : GameController(TYPE.Menu), IMenuPanelController
{
    public CameraRig.CameraType cameraType = CameraRig.CameraType.UI;
    public CanvasMode renderMode = CanvasMode.Overlay;
    public MenuPanel.ShowPanelData defaultStartPanel = MenuPanel.ShowPanelData.None;

    readonly MenuRouter router = new();
    /// <summary>
    /// Null until OnCreate has run, so the methods that use it must not be called earlier.
    /// </summary>
    MenuPanelGroup ownGroup = null!;

    public override void OnLoad() => router.OnLoad();

    public override void OnLoadComplete() => router.OnLoadComplete();

    public override void OnReady() => router.OnReady();

    public override void OnClear() => router.OnClear(hidePanels: Owner.IsActiveSelf);

    /// <summary>
    /// Returns a started routine even when no group holds the panel, whereas ShowPanel and
    /// HidePanel return null then.
    /// </summary>
    public virtual Routine? ShowHidePanel(string menuPanelID, float delay) => Run(ShowHideInGroup(menuPanelID, delay));

    public virtual Routine? ShowPanel(string menuPanelID, bool animate = true, bool waitForPrev = true, bool animatePrev = true) =>
        router.ActiveGroupOf(menuPanelID)?.ShowPanel(menuPanelID, animate, waitForPrev, animatePrev);

    public virtual Steps ShowPanelAndWait(MenuPanel menuPanel, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        // The lookup happens when the caller runs these steps, not when it calls the method. The
        // group's steps then run as a routine of this controller, and the caller waits for that
        // routine to end.
        var group = router.GroupOf(menuPanel.menuPanelID);
        yield return group is null ? null : Run(group.ShowPanelAndWait(menuPanel, animate, waitForPrev, animatePrev));
    }

    public virtual Routine? HideActivePanel(bool animate = true) => ownGroup.HideActivePanel(animate);

    public virtual Routine? ShowPreviousPanel() => ownGroup.ShowPreviousPanel();

    public virtual Routine? HidePanel(string menuPanelID, bool locked = false, bool animate = true) =>
        router.GroupOf(menuPanelID)?.HidePanel(menuPanelID, locked, animate);

    public virtual void ClearPreviousPanel() => ownGroup.ClearPreviousPanel();

    public virtual void SetPanelLock(string menuPanelID, bool value) => router.SetPanelLock(menuPanelID, value);

    public virtual Steps HidePanelAndWait(MenuPanel menuPanel, bool locked = false, bool animate = true)
    {
        var group = router.GroupOf(menuPanel.menuPanelID);
        yield return group is null ? null : Run(group.HidePanelAndWait(menuPanel, locked, animate));
    }

    /// <summary>
    /// The event is static, so presses on buttons outside this menu arrive here as well; an
    /// override has to pick out its own by the button or its action.
    /// </summary>
    public virtual void OnActionHandler(GameButton gameButton, PointerEvent? eventData) { }

    public Routine? HideActivePanel(string menuPanelGroupID, bool animate = true) =>
        FindMenuPanelGroup(menuPanelGroupID)?.HideActivePanel(animate);

    public Routine? ShowPreviousPanel(string menuPanelGroupID) => FindMenuPanelGroup(menuPanelGroupID)?.ShowPreviousPanel();

    public void ClearPreviousPanel(string menuPanelGroupID) => FindMenuPanelGroup(menuPanelGroupID)?.ClearPreviousPanel();

    public MenuPanel? ReturnRegisteredMenuPanel(string menuPanelID) => router.GroupOf(menuPanelID)?.ReturnRegisteredMenuPanel(menuPanelID);

    public MenuPanelGroup? FindMenuPanelGroup(string menuPanelGroupID) => router.FindGroup(menuPanelGroupID);

    public List<MenuPanel> GetAllMenuPanels() => router.Panels;

    public void RegisterMenuPanelGroup(MenuPanelGroup group) => router.Register(group);

    protected override void OnCreate()
    {
        // Comes first because it has the activity created if this controller is the first to wake,
        // and BindCanvases below needs a rig in CameraRig.Instance.
        base.OnCreate();
        // The start panel is handed over once, here; assigning another to the controller's field
        // later does not reach the group.
        ownGroup = Owner.Add(new MenuPanelGroup { defaultStartPanel = defaultStartPanel });
        BindCanvases(CameraRig.Instance);
    }

    protected override void OnEnable()
    {
        // A subclass that overrides OnEnable or OnDisable must call the base, or it loses these
        // subscriptions or leaves them in the static events.
        GameButton.OnPointerClicked += OnActionHandler;
        CameraRig.OnCameraChange += BindCanvases;
    }

    protected override void OnDisable()
    {
        GameButton.OnPointerClicked -= OnActionHandler;
        CameraRig.OnCameraChange -= BindCanvases;
    }

    // A frame's wait when no group holds the panel.
    Steps ShowHideInGroup(string menuPanelID, float delay)
    {
        yield return router.GroupOf(menuPanelID)?.ShowHidePanel(menuPanelID, delay);
    }

    void BindCanvases(CameraRig rig)
    {
        foreach (var canvas in Owner.FindAllBelow<Canvas>())
            rig.Bind(canvas, cameraType, renderMode);
    }
}
