namespace quib.framework;

/// <summary>One screen of a menu. It starts hidden, and comes and goes with the flows "AnimateIn" and "AnimateOut".</summary>
public class MenuPanel : BaseController
{
    public enum STATE { Idle, TransitionIn, TransitionOut, Live }

    /// <summary>The panel that a group starts with.</summary>
    public sealed record ShowPanelData(string m_panelID, bool m_animate = true, bool m_waitForPrev = false)
    {
        public static ShowPanelData None { get; } = new("None");
    }

    public STATE state;

    /// <summary>The name of the panel's object, unless the recipe gives another.</summary>
    public string menuPanelID = "";

    /// <summary>Whether the panel's <see cref="UiGroup"/> takes touches only while the panel is on show.</summary>
    public bool blockRaycasts = true;

    /// <summary>A locked panel is not shown.</summary>
    public bool locked;

    /// <summary>Whether the game stands still while the panel is on show. Its own flows then never do.</summary>
    public Confirmation pauseActivity;

    public MenuController? parentMenu;
    public MenuPanelGroup? menuGroup;

    internal Routine? Leaving;

    UiGroup? canvasGroup;
    FlowController? flowController;
    int? heldPauseEra;

    // Counts transitions, so that one that was overtaken by another can tell, and leaves the state alone.
    int turn;

    /// <summary>Coming in, or fully there.</summary>
    public bool IsShown => state is STATE.TransitionIn or STATE.Live;

    public virtual void OnLoad() { }

    public virtual void OnLoadComplete() { }

    public virtual void OnReady() { }

    public virtual void OnClear() { }

    public virtual void OnBeforeShow()
    {
        foreach (var button in Owner.FindAllBelow<GameButton>())
            if (button.prefBinding is { } binding && binding.Matches(Prefs.GetParam(binding.key)))
                button.Selected(binding.selected);
    }

    public virtual Steps OnBeforeShowAndWait()
    {
        yield return Wait.Frame;
    }

    public virtual void OnShow() { }

    public virtual void OnBeforeHide() => ReleasePause();

    public virtual Steps OnBeforeHideAndWait()
    {
        yield return Wait.Frame;
    }

    public virtual void OnHide() { }

    public float ReturnPanelFlowDuration(string flowName) => flowController?.ReturnFlowDuration(flowName) ?? 0;

    public MenuController? ParentMenu() => parentMenu;

    public Steps TransitionPanelIn(bool animate)
    {
        if (IsShown)
        {
            yield return Wait.Until(() => state != STATE.TransitionIn);
            yield break;
        }

        int mine = ++turn;
        HoldPause();
        TakeTouches(true);
        state = STATE.TransitionIn;

        // The panel is posed before anything is drawn: where it starts from, or with no animation where it ends up.
        if (animate)
            flowController?.CueFlow(Flow.In);
        else
            flowController?.SkipFlow(Flow.In);
        OnBeforeShow();

        yield return animate ? Wait.For(OnBeforeShowAndWait()) : Wait.Frame;
        if (animate && flowController is not null && turn == mine)
            yield return Wait.For(flowController.PlayFlowAndWait(Flow.In));
        if (turn != mine)
            yield break;
        state = STATE.Live;
        OnShow();
    }

    public Steps TransitionPanelOut(bool animate)
    {
        if (!IsShown)
        {
            yield return Wait.Until(() => state != STATE.TransitionOut);
            yield break;
        }

        int mine = ++turn;
        state = STATE.TransitionOut;
        yield return Wait.EndOfFrame;
        if (turn != mine)
            yield break;
        TakeTouches(false);
        OnBeforeHide();

        yield return animate ? Wait.For(OnBeforeHideAndWait()) : Wait.Frame;
        if (animate && flowController is not null && turn == mine)
            yield return Wait.For(flowController.PlayFlowAndWait(Flow.Out));
        if (turn == mine)
            state = STATE.Idle;
    }

    protected override void OnCreate()
    {
        if (menuPanelID == "")
            menuPanelID = Owner.Name;
        if (pauseActivity == Confirmation.Yes)
            ShouldPause = false;
        canvasGroup = Owner.Find<UiGroup>();
        flowController = Owner.Find<FlowController>();
        parentMenu = Owner.FindAbove<MenuController>();
    }

    protected override void OnStart()
    {
        menuGroup = Owner.FindAbove<MenuPanelGroup>();
        menuGroup?.RegisterMenuPanel(this);
        Owner.SetActive(false);
    }

    void TakeTouches(bool value)
    {
        if (blockRaycasts && canvasGroup is not null)
            canvasGroup.BlocksRaycasts = canvasGroup.Interactable = value;
    }

    void HoldPause()
    {
        if (pauseActivity == Confirmation.No || heldPauseEra == Activity.Instance.PauseEra)
            return;
        heldPauseEra = Activity.Instance.PauseEra;
        Activity.Instance.Pause();
    }

    void ReleasePause()
    {
        bool held = Activity.Exists && heldPauseEra == Activity.Instance.PauseEra;
        heldPauseEra = null;
        if (held)
            Activity.Instance.Resume();
    }
}
