namespace quib.wimsel;

/// <summary>A question in words, with a yes and a no.</summary>
public sealed class GMP_PromptDialog : PromptPanel
{
    public required UiText messageField;

    public Steps BeginDialog(string message, Action<bool> callback)
    {
        messageField.Text = message;
        return AwaitAnswer(callback);
    }
}
