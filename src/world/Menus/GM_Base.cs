namespace quib.wimsel;

/// <summary>
/// A menu that is always in a pair of panel and mode. Buttons ask for another pair; the parental gate guards the restricted modes,
/// and the back button walks the pairs that were granted.
/// </summary>
public class GM_Base : MenuController
{
    public readonly record struct HistoryItem(Panel panel, PANEL_MODE mode);

    /// <summary>The modes behind the parental gate. A menu without the list gates nothing, and leaves a parent logged in.</summary>
    public List<PANEL_MODE>? restrictedModes;
    public required ButtonBase backBtn;

    /// <summary>There is no going back from these.</summary>
    public List<Panel> clearBackHistoryPanels = [];

    readonly List<HistoryItem> stateHistory = [];
    bool parentLoggedIn, onBack, expanded;
    bool isActive = true;

    public static event Action<Panel, PANEL_MODE>? OnChangeState;

    public Panel currentPanel { get; private set; }

    public PANEL_MODE mode { get; private set; }

    /// <summary>Asks for a state. None stands for the current panel, or the current mode.</summary>
    public virtual void ChangeState(Panel panel, PANEL_MODE mode, bool resrictions = true)
    {
        var wanted = Resolve(panel, mode);
        if (wanted == new HistoryItem(currentPanel, this.mode))
            return;

        bool restricted = restrictedModes?.Contains(wanted.mode) == true;
        if (!(resrictions && restricted && !parentLoggedIn))
            Grant(passed: true);
        else if (GM_Prompts.Find() is { } prompts)
            Run(prompts.ParentLock(Grant));

        void Grant(bool passed)
        {
            if (!passed)
                return;
            parentLoggedIn = restricted || restrictedModes is null;
            ChangeStateAllowed(wanted.panel, wanted.mode);
        }
    }

    public void GoBack()
    {
        if (stateHistory is not [.., var target, var last])
            return;

        onBack = true;
        stateHistory.RemoveAt(stateHistory.Count - 1);
        if (last.panel != target.panel)
            HidePanel(last.panel.ToString());
        ChangeState(target.panel, target.mode);
        onBack = false;
    }

    public bool HasHistory() => stateHistory.Count > 1;

    public void ClearHistory()
    {
        if (!onBack)
            stateHistory.Clear();
        SetBackBtn();
    }

    protected virtual void OnInputAction(ButtonBase baseButton)
    {
        if (!isActive)
            return;

        switch (baseButton.type)
        {
            case ButtonBase.TYPE.EXIT_ENTER or ButtonBase.TYPE.EXIT: Run(Toggle()); break;
            case ButtonBase.TYPE.BACK: GoBack(); break;
            default: ChangeState(baseButton.panel, baseButton.mode); break;
        }
    }

    protected virtual void ChangeStateAllowed(Panel panel, PANEL_MODE mode)
    {
        bool newPanel = panel != currentPanel;
        if (!newPanel && mode == this.mode)
            return;

        if (newPanel && clearBackHistoryPanels.Contains(panel))
            ClearHistory();
        (currentPanel, this.mode) = (panel, mode);
        if (!onBack)
            stateHistory.Add(new(panel, mode));
        SetBackBtn();
        OnChangeState.Announce(panel, mode);
        if (newPanel)
            ShowPanel(panel.ToString());
    }

    protected virtual Steps EnterExit(bool isEnter)
    {
        yield return Wait.Frame;
    }

    protected virtual void ShowBackBtn(bool visible) => backBtn.Owner.SetActive(visible);

    /// <summary>Hides the current panel and returns to no state at all, with the parent logged out.</summary>
    protected void LeaveState()
    {
        HidePanel(currentPanel.ToString());
        (currentPanel, mode, parentLoggedIn) = (Panel.None, PANEL_MODE.None, false);
        ClearHistory();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearHistory();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ButtonBase.OnAction += OnInputAction;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonBase.OnAction -= OnInputAction;
    }

    HistoryItem Resolve(Panel panel, PANEL_MODE mode) =>
        new(panel == Panel.None ? currentPanel : panel, mode == PANEL_MODE.None ? this.mode : mode);

    void SetBackBtn()
    {
        backBtn.type = HasHistory() ? ButtonBase.TYPE.BACK : ButtonBase.TYPE.EXIT;
        ShowBackBtn(HasHistory());
    }

    Steps Toggle()
    {
        isActive = false;
        expanded = !expanded;
        yield return Run(EnterExit(expanded));
        isActive = true;
    }
}
