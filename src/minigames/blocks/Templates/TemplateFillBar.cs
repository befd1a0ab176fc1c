namespace quib.wimsel.tresks.blocks;

/// <summary>Shows on its slider how much of the outline is filled.</summary>
public sealed class TemplateFillBar : Component
{
    /// <summary>Moves a second.</summary>
    public float fillSpeed = 1;

    float startAmount, targetAmount, progress = 1;

    /// <summary>Starts a move to a new share, from wherever the last one was going.</summary>
    public void HandleFillAmount(float newAmount) => (startAmount, targetAmount, progress) = (targetAmount, newAmount, 0);

    public void Empty() => (startAmount, targetAmount) = (0, 0);

    protected override void OnUpdate()
    {
        progress += fillSpeed * Clock.Delta;
        Owner.Get<UiSlider>().Value = Maths.Lerp(startAmount, targetAmount, progress);
    }
}
