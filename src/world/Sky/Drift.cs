namespace quib.wimsel;

/// <summary>Moves its object steadily sideways, like a cloud.</summary>
public sealed class Drift(float unitsPerSecond) : Component
{
    protected override void OnUpdate() => Transform.LocalPosition += new Vector2(unitsPerSecond * Clock.Delta, 0);
}
