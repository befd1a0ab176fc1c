namespace quib.wimsel;

/// <summary>Bobs along its own up axis, so that what it throws comes out in a wave.</summary>
public sealed class PartyPopperStreamer : Component
{
    public float frequency = 2, magnitude;

    Vector2 pos;

    protected override void OnCreate() => pos = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = pos + Maths.Direction(Transform.LocalRotation + 90) * MathF.Sin(Clock.Time * frequency) * magnitude;
}
