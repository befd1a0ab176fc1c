namespace quib.wimsel;

/// <summary>One answer to the prompt that it sits on.</summary>
public sealed class ButtonPrompt : Component, IPointerDownHandler
{
    public enum ACTION { YES, NO, MAYBE }

    public ACTION action;

    public void OnPointerDown(PointerEvent pointer) => Owner.FindAbove<PromptPanel>()?.OnAction(this);
}
