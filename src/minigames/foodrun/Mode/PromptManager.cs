namespace quib.wimsel.pumbfoodrun;

/// <summary>Shows the picture prompts, one at a time.</summary>
public sealed class PromptManager : BaseController
{
    public enum PROMPT { Ready, Jump }

    /// <summary>A prompt, and the element whose way in shows it and takes it away again.</summary>
    public sealed record PromptData(PROMPT prompt, FlowElement flowElement);

    public List<PromptData> prompts = [];

    public bool IsShowing { get; private set; }

    public Steps ShowPrompt(PROMPT prompt)
    {
        if (IsShowing)
            yield break;

        IsShowing = true;
        foreach (var entry in prompts)
            if (entry.prompt == prompt)
                yield return Wait.For(entry.flowElement.PlayAnimationIn());
        IsShowing = false;
    }

    // Being under a BaseController, the elements stand still in a pause by themselves.
    protected override void OnStart() => prompts.ForEach(entry => entry.flowElement.CueAnimationIn());
}
