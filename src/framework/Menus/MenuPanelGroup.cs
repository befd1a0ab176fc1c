namespace quib.framework;

/// <summary>Shows at most one of the panels under it at a time.</summary>
public class MenuPanelGroup : Component, IMenuPanelController
{
    public string menuPanelGroupID = "";
    public readonly List<MenuPanel> registeredMenuPanels = [];
    public MenuPanel.ShowPanelData defaultStartPanel = MenuPanel.ShowPanelData.None;
    public MenuController? parentMenu;

    MenuPanel? previous, beforePrevious, awaited;
    Routine? showing;

    /// <summary>The panel that is on show, from when it begins to come in until it has gone.</summary>
    public MenuPanel? CurrentPanel { get; private set; }

    public virtual void OnReady()
    {
        if (defaultStartPanel.m_panelID != MenuPanel.ShowPanelData.None.m_panelID)
            ShowPanel(defaultStartPanel.m_panelID, defaultStartPanel.m_animate, defaultStartPanel.m_waitForPrev);
    }

    public virtual Routine? ShowHidePanel(string menuPanelID, float delay) => Run(ShowHidePanelAndWait(menuPanelID, delay));

    public virtual Routine? ShowPanel(string menuPanelID, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        // A panel that is on its way out is no longer on show, so asking for it brings it back.
        if (CurrentPanel is { IsShown: true } current && current.menuPanelID == menuPanelID)
            return showing;
        return ReturnRegisteredMenuPanel(menuPanelID) is { } panel ? Show(panel, animate, waitForPrev, animatePrev) : null;
    }

    public virtual Steps ShowPanelAndWait(MenuPanel menuPanel, bool animate = true, bool waitForPrev = true, bool animatePrev = true)
    {
        if (CurrentPanel is { } current)
        {
            var hiding = Run(HidePanelAndWait(current, locked: false, animatePrev));
            if (waitForPrev || current == menuPanel)
                yield return hiding;
        }

        if (!menuPanel.locked)
        {
            // A panel that comes straight back must not become its own way back, or one that returns by itself would never leave.
            if (previous == menuPanel)
                previous = beforePrevious;
            CurrentPanel = menuPanel;
            menuPanel.Owner.SetActive(true);
            yield return Run(menuPanel.TransitionPanelIn(animate));
        }
        yield return Wait.Frame;
    }

    public virtual Routine? HideActivePanel(bool animate = true)
    {
        CallOffWaitingShow();
        return CurrentPanel is { } current ? Run(HidePanelAndWait(current, locked: false, animate)) : null;
    }

    public virtual Routine? ShowPreviousPanel()
    {
        // A panel that is still leaving will be the previous one the moment that it has gone.
        var panel = CurrentPanel is { IsShown: false, locked: false } leaving ? leaving : previous;
        return panel is null ? null : Show(panel, animate: true, waitForPrev: true, animatePrev: true);
    }

    public virtual Routine? HidePanel(string menuPanelID, bool locked = false, bool animate = true)
    {
        if (awaited?.menuPanelID == menuPanelID)
            CallOffWaitingShow();
        if (registeredMenuPanels.Find(panel => panel.menuPanelID == menuPanelID && panel.Owner.IsActiveSelf) is not { } panel)
            return null;
        panel.locked = locked;
        return Run(HidePanelAndWait(panel, locked, animate));
    }

    public virtual void ClearPreviousPanel() => previous = beforePrevious = null;

    public virtual void SetPanelLock(string menuPanelID, bool value)
    {
        foreach (var panel in registeredMenuPanels)
            if (panel.menuPanelID == menuPanelID)
                panel.locked = value;
    }

    public virtual Steps HidePanelAndWait(MenuPanel menuPanel, bool locked = false, bool animate = true)
    {
        // Of several hides of one panel only the first keeps the books; the others wait for it.
        if (menuPanel.state == MenuPanel.STATE.TransitionOut && menuPanel.Leaving is { IsRunning: true } underWay)
            yield return underWay;
        else
            yield return menuPanel.Leaving = Run(Hide(menuPanel, locked, animate));
    }

    public bool HasMenuPanel(string menuPanelID) => ReturnRegisteredMenuPanel(menuPanelID) is not null;

    public MenuPanel? ReturnRegisteredMenuPanel(string menuPanelID) => registeredMenuPanels.Find(panel => panel.menuPanelID == menuPanelID);

    public void RegisterMenuPanel(MenuPanel panel)
    {
        if (!registeredMenuPanels.Contains(panel))
            registeredMenuPanels.Add(panel);
    }

    protected override void OnCreate()
    {
        parentMenu = Owner.FindAbove<MenuController>();
        parentMenu?.RegisterMenuPanelGroup(this);
    }

    Routine Show(MenuPanel panel, bool animate, bool waitForPrev, bool animatePrev)
    {
        showing?.Stop();
        awaited = panel;
        return showing = Run(ShowPanelAndWait(panel, animate, waitForPrev, animatePrev));
    }

    /// <summary>
    /// A panel that is hidden while it still waits for its turn must not come in afterwards, with nobody left to hide it.
    /// </summary>
    void CallOffWaitingShow()
    {
        if (awaited is { IsShown: false })
            showing?.Stop();
    }

    Steps Hide(MenuPanel panel, bool locked, bool animate)
    {
        yield return Wait.For(panel.TransitionPanelOut(animate));
        if (panel.state != MenuPanel.STATE.Idle)
            yield break;
        Run(Deactivate(panel));
        (beforePrevious, previous) = locked ? (null, null) : (previous, CurrentPanel);
        if (CurrentPanel == panel)
            CurrentPanel = null;
    }

    static Steps Deactivate(MenuPanel panel)
    {
        yield return Wait.Frame;
        if (panel.state != MenuPanel.STATE.Idle || !panel.Owner.IsActiveSelf)
            yield break;
        panel.Owner.SetActive(false);
        panel.OnHide();
    }

    Steps ShowHidePanelAndWait(string menuPanelID, float delay)
    {
        ShowPanel(menuPanelID);
        yield return new WaitForActivitySeconds(delay, parentMenu?.ShouldPause ?? false);
        HidePanel(menuPanelID);
    }
}
