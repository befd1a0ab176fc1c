namespace quib.wimsel.assets;

/// <summary>A shadow that follows its target on the chosen axes, and shrinks to nothing as the target gets away from it.</summary>
public sealed class ShadowController : Component
{
    public bool x, y;
    public float maxDist = 1;
    public required Transform target;
    Vector2 offset;

    protected override void OnCreate() => offset = Transform.Position - target.Position;

    protected override void OnUpdate()
    {
        var beneath = target.Position + offset;
        Transform.Position = new(x ? beneath.X : Transform.Position.X, y ? beneath.Y : Transform.Position.Y);
        Transform.LocalScale = new(1 - Maths.Clamp01(Vector2.Distance(beneath, Transform.Position) / maxDist));
    }
}
