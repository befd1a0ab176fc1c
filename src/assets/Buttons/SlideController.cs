using quib.framework;

namespace quib.wimsel.assets;

/// <summary>Slides a drawer open with the flow "enter" and shut with "exit", as its buttons are pressed. It starts shut.</summary>
public sealed class SlideController : Component
{
    public const string Enter = "enter", Exit = "exit";

    /// <summary>A button, and what it does to the drawer.</summary>
    public sealed record ButtonHelper(GameButton gameButton, ButtonHelper.OPERATION operation = ButtonHelper.OPERATION.Both)
    {
        public enum OPERATION { Both, Open, Close }
    }

    public List<ButtonHelper> gameButtons = [];

    public bool IsOpen { get; private set; }

    FlowController Flows => Owner.Get<FlowController>();

    protected override void OnEnable()
    {
        GameButton.OnPointerClicked += OnPress;
        Flows.CueFlow(Enter);
        IsOpen = false;
    }

    protected override void OnDisable() => GameButton.OnPointerClicked -= OnPress;

    void OnPress(GameButton button, PointerEvent? pointer)
    {
        bool open = gameButtons.Find(helper => helper.gameButton == button)?.operation switch
        {
            ButtonHelper.OPERATION.Both => !IsOpen,
            ButtonHelper.OPERATION.Open => true,
            ButtonHelper.OPERATION.Close => false,
            _ => IsOpen,
        };
        if (open == IsOpen)
            return;

        IsOpen = open;
        Run(Flows.PlayFlowAndWait(open ? Enter : Exit));
    }
}
