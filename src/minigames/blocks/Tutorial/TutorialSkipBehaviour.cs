namespace quib.wimsel.tresks.blocks;

/// <summary>The button that ends the demonstration when it has been held.</summary>
public sealed class TutorialSkipBehaviour : HoldButton
{
    public required TutorialHand th;

    protected override void OnFilled() => th.SkipToPostTutorialBehaviour();
}
