namespace quib.wimsel.harvest;

/// <summary>Bobs its object up and down on game time.</summary>
public sealed class Hover : Component
{
    /// <summary>Seconds to a radian of the bob, so that more is slower.</summary>
    public float pulseSpeed = 0.5f;

    public float pulseAmount = 10;
    public Curve pulseEasing = Curve.Of(Ease.InOutSine);

    float _offSet, _offsetY;

    protected override void OnStart() => (_offSet, _offsetY) = (Rng.Value, Transform.LocalPosition.Y);

    protected override void OnUpdate()
    {
        float height = pulseEasing.Evaluate(MathF.Abs(MathF.Sin(Activity.Instance.GameTime / pulseSpeed + _offSet)));
        Transform.LocalPosition = Transform.LocalPosition with { Y = _offsetY + pulseAmount * Maths.Clamp01(height) };
    }
}
