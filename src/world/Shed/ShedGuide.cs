namespace quib.wimsel;

/// <summary>Shows a child who has something to decorate with, and has not yet been inside, the way into the editor.</summary>
public sealed class ShedGuide : Guide
{
    public required ShedController editor;
    public required Transform button;

    bool visited;

    protected override Advice? NextAdvice() => visited || editor.shedSetter.itemSelector!.currentPropIcons.Count == 0
        ? null
        : Tap("s_prompt_shed_enter", button.Position);

    protected override void OnEnable() => editor.OnStateChange += OnStateChange;

    protected override void OnDisable() => editor.OnStateChange -= OnStateChange;

    void OnStateChange(ShedController.STATE state)
    {
        visited = true;
        Hush();
    }
}
