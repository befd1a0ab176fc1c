namespace quib.framework;

/// <summary>A panel that listed buttons slide open and shut, with the flows "enter" and "exit".</summary>
public sealed class SlideController : Component
{
    public enum OPERATION { Both, Open, Close }

    /// <summary>What a button does to the panel.</summary>
    public sealed record ButtonHelper(GameButton gameButton, OPERATION operation);

    public List<ButtonHelper> gameButtons = [];

    bool isOpen;

    protected override void OnEnable()
    {
        GameButton.OnPointerClicked += OnPress;
        Owner.Get<FlowController>().CueFlow("enter");
        isOpen = false;
    }

    protected override void OnDisable() => GameButton.OnPointerClicked -= OnPress;

    void OnPress(GameButton button, PointerEvent? eventData)
    {
        var operation = gameButtons.Find(helper => helper.gameButton == button)?.operation;
        if (operation is null || operation == (isOpen ? OPERATION.Open : OPERATION.Close))
            return;
        isOpen = !isOpen;
        Run(Owner.Get<FlowController>().PlayFlowAndWait(isOpen ? "enter" : "exit"));
    }
}
