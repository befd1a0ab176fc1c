namespace quib.wimsel.tresks.blocks;

/// <summary>Shows on its slider how much of the outline is filled.</summary>
public sealed class TemplateFillBar : Component
{
    /// <summary>Moves a second.</summary>
    public float fillSpeed = 1;

    // Asked for each time: the bar may be emptied before it has ever been shown.
    UiSlider slider => Owner.Get<UiSlider>();

    float targetAmount;
    Routine? FillLerpInst;

    /// <summary>Starts a move to a new share, from wherever the last one was going.</summary>
    public void HandleFillAmount(float newAmount)
    {
        if (FillLerpInst is { IsRunning: true })
        {
            FillLerpInst.Stop();
            slider.Value = targetAmount;
        }
        targetAmount = newAmount;
        FillLerpInst = Run(LerpToFillTarget());
    }

    public void Empty()
    {
        FillLerpInst?.Stop();
        slider.Value = targetAmount = 0;
    }

    Steps LerpToFillTarget()
    {
        float start = slider.Value;
        for (float alpha = 0; alpha < 1;)
        {
            alpha += fillSpeed * Clock.Delta;
            slider.Value = start + MathF.Min(alpha, 1) * (targetAmount - start);
            yield return Wait.Frame;
        }
        slider.Value = targetAmount;
        FillLerpInst = null;
    }
}
