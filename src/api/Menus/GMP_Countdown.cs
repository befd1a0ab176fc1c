using quib.framework;

namespace quib.wimsel.api;

/// <summary>The count before play starts. Each child of the panel is one step, and they come in one after another.</summary>
public class GMP_Countdown : MenuPanel
{
    Routine? counting;

    public float ReturnCountDownDuration() => CountdownSteps().Sum(step => step.ReturnDuration(FlowElement.EVENT.AnimateIn));

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        counting?.Stop();
        CountdownSteps().ForEach(step => step.CueAnimationIn());
    }

    public override void OnShow() => counting = Run(Count());

    Steps Count()
    {
        foreach (var step in CountdownSteps())
            yield return Wait.For(step.PlayAnimationIn());
    }

    List<FlowElement> CountdownSteps() => [.. Owner.Children.ToArray().Select(child => child.Find<FlowElement>()).OfType<FlowElement>()];
}
