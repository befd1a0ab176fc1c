namespace quib.wimsel;

/// <summary>A marker that bobs over the place where a dragged item should go.</summary>
public class Prompt : Component
{
    public float pulseSpeed = 0.5f;

    /// <summary>How high it bobs, in the units of its parent.</summary>
    public float pulseAmount = 10;

    public Curve pulseEasing = Curve.Of(Ease.Linear);
    public bool disableOnStart = true;

    float offSet, offsetY;

    public void SetEnabled(bool value)
    {
        // Once it has been asked for, a first frame that is still to come must not hide it.
        disableOnStart = false;
        Owner.SetActive(value);
    }

    protected override void OnCreate() => (offSet, offsetY) = (Rng.Value, Transform.LocalPosition.Y);

    protected override void OnStart()
    {
        if (disableOnStart)
            SetEnabled(false);
    }

    protected override void OnUpdate()
    {
        float pulse = Maths.Clamp01(pulseEasing.Evaluate(MathF.Abs(MathF.Sin(Clock.Time / pulseSpeed + offSet))));
        Transform.LocalPosition = Transform.LocalPosition with { Y = offsetY + pulseAmount * pulse };
    }
}
