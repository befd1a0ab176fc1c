/*
 * Passes panel calls on to the panel groups below this object. Calls that name a panel ID go
 * through a router to the group that holds it, while calls without one go to the group that
 * OnCreate adds here. OnCreate must run first, since it also registers the groups. After that the
 * game mode's load and ready events reach the groups through the router, and each camera change
 * binds the canvases again.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>
/// A menu inside a game mode's own scene. It is not registered with the activity, and follows the game mode's events instead.
/// </summary>
public sealed class InlineMenuController : BaseController, IMenuPanelController
{
    public CameraRig.CameraType cameraType = CameraRig.CameraType.UI;
    public CanvasMode renderMode = CanvasMode.Overlay;
    public MenuPanel.ShowPanelData defaultStartPanel = MenuPanel.ShowPanelData.None;

    readonly MenuRouter router = new();
    MenuPanelGroup ownGroup = null!;

    public Routine? ShowHidePanel(string menuPanelID, float delay) => router.GroupOf(menuPanelID)?.ShowHidePanel(menuPanelID, delay);

    /// <summary>
    /// Asks the router for an active group, unlike its neighbours, which take any group that has
    /// the panel. Without one the result is null and nothing is shown.
    /// </summary>
    public Routine? ShowPanel(string menuPanelID, bool animate = true, bool waitForPrev = true, bool animatePrev = true) =>
        router.ActiveGroupOf(menuPanelID)?.ShowPanel(menuPanelID, animate, waitForPrev, animatePrev);

    public Steps ShowPanelAndWait(MenuPanel menuPanel, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        var group = router.GroupOf(menuPanel.menuPanelID);
        // With no group the routine yields null once and then ends, so a caller that waits on it
        // is not stuck.
        yield return group is null ? null : Run(group.ShowPanelAndWait(menuPanel, animate, waitForPrev, animatePrev));
    }

    public Routine? HideActivePanel(bool animate = true) => ownGroup.HideActivePanel(animate);

    public Routine? ShowPreviousPanel() => ownGroup.ShowPreviousPanel();

    public Routine? HidePanel(string menuPanelID, bool locked = false, bool animate = true) =>
        router.GroupOf(menuPanelID)?.HidePanel(menuPanelID, locked, animate);

    public void ClearPreviousPanel() => ownGroup.ClearPreviousPanel();

    public void SetPanelLock(string menuPanelID, bool value) => router.SetPanelLock(menuPanelID, value);

    public Steps HidePanelAndWait(MenuPanel menuPanel, bool locked = false, bool animate = true)
    {
        var group = router.GroupOf(menuPanel.menuPanelID);
        yield return group is null ? null : Run(group.HidePanelAndWait(menuPanel, locked, animate));
    }

    protected override void OnCreate()
    {
        ownGroup = Owner.Add(new MenuPanelGroup { defaultStartPanel = defaultStartPanel });
        Owner.FindAllBelow<MenuPanelGroup>().ForEach(router.Register);
    }

    /// <summary>
    /// Binds the canvases once by hand, because they would otherwise stay unbound until the camera
    /// next changed.
    /// </summary>
    protected override void OnStart() => CameraRig_OnCameraChange(CameraRig.Instance);

    protected override void OnEnable()
    {
        // These events are static and outlive the menu, so OnDisable has to remove the same three
        // handlers. Otherwise a disabled menu would still react, and a second enabling would make
        // each handler run twice.
        CameraRig.OnCameraChange += CameraRig_OnCameraChange;
        GameModeController.OnLoadCompleteEvent += OnLoadComplete;
        GameModeController.OnReadyEvent += OnReady;
    }

    protected override void OnDisable()
    {
        CameraRig.OnCameraChange -= CameraRig_OnCameraChange;
        GameModeController.OnLoadCompleteEvent -= OnLoadComplete;
        GameModeController.OnReadyEvent -= OnReady;
    }

    // Panels join their groups in their first frame, so this is the first moment at which all of them can hear of the load.
    void OnLoadComplete(GameModeController gameMode)
    {
        // Both load steps are run from the one event, in this order.
        router.OnLoad();
        router.OnLoadComplete();
    }

    void OnReady(GameModeController gameMode) => router.OnReady();

    void CameraRig_OnCameraChange(CameraRig rig)
    {
        // The canvases are looked up afresh each time, so those added since the last change are
        // bound too.
        foreach (var canvas in Owner.FindAllBelow<Canvas>())
            rig.Bind(canvas, cameraType, renderMode);
    }
}
