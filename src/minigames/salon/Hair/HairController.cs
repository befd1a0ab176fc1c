namespace quib.wimsel.morvs.salon;

/// <summary>One link of a strand. Its object follows the link, and carries whatever is clipped to it.</summary>
public sealed class HairController : Component
{
    public PointMass rigidBody { get; init; } = new();

    public void Follow(Vector2 heading) => (Transform.LocalPosition, Transform.LocalRotation) = (rigidBody.Position, heading.Angle() - 90);
}
