namespace quib.wimsel;

/// <summary>Points to a present that is still wrapped or, once all are opened, to the tree.</summary>
public sealed class ChristmasGuide(PropPresentManager manager, Transform tree) : Guide
{
    protected override Advice NextAdvice() => manager.presents.Find(static present => !present.Opened) is { } wrapped
        ? Tap("s_prompt_open_present", wrapped.Transform.Position + Vector2.UnitY)
        : Tap("s_prompt_presents_tomorrow", tree.Position + 3 * Vector2.UnitY);
}
