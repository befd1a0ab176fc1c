namespace quib.wimsel;

/// <summary>Shows which pad drives the car.</summary>
public sealed class CarGuide(Transform pad) : Guide
{
    protected override Advice NextAdvice() => Tap("s_prompt_drive_car", pad.Position);
}
