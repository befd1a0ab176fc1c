namespace quib.framework;

/// <summary>Covers the screen while one game mode gives way to the next.</summary>
public class TransitionController() : Controller(TYPE.Transition)
{
    /// <summary>The least time for which the screen stays covered.</summary>
    public float minimiumLoadTime = 1;

    public Steps AnimateIn() => Owner.Get<FlowController>().PlayFlowAndWait(Flow.In);

    public Steps AnimateOut() => Owner.Get<FlowController>().PlayFlowAndWait(Flow.Out);
}
