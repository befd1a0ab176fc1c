namespace quib.wimsel;

/// <summary>A panel that waits for a yes or a no from its <see cref="ButtonPrompt"/>s.</summary>
public abstract class PromptPanel : MenuPanel
{
    ButtonPrompt.ACTION action = ButtonPrompt.ACTION.MAYBE;

    /// <summary>Whether a question is waiting for its answer.</summary>
    protected bool isActive { get; private set; }

    public void OnAction(ButtonPrompt button) => Answer(button.action);

    public void Answer(ButtonPrompt.ACTION answer)
    {
        if (isActive)
            action = answer;
    }

    protected Steps AwaitAnswer(Action<bool> callback)
    {
        isActive = true;
        yield return Wait.Until(() => action != ButtonPrompt.ACTION.MAYBE);
        bool yes = action == ButtonPrompt.ACTION.YES;
        (action, isActive) = (ButtonPrompt.ACTION.MAYBE, false);
        callback(yes);
    }
}
