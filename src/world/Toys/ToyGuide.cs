namespace quib.wimsel;

/// <summary>Shows the one thing that there is to know about a toy: a drag from one place to another, or a press if they are the same.</summary>
public sealed class ToyGuide(string voice, Transform from, Transform to) : Guide
{
    protected override Advice NextAdvice() => new(voice, from.Position, to.Position);
}
