using nkast.Aether.Physics2D.Collision.Shapes;

namespace quib.engine;

/// <summary>A circle around its offset. Under an uneven scale it stays round, at the greater of the two.</summary>
public sealed class CircleCollider : Collider
{
    static readonly Vector2[] centre = [Vector2.Zero];

    public CircleCollider(float radius = 0.5f) => Radius = radius;

    public float Radius { get; set => Change(ref field, value); }

    private protected override ReadOnlySpan<Vector2> Outline => centre;

    private protected override float OutlineRadius => Radius;

    private protected override IEnumerable<Shape> MakeShapes(Vector2[] points, float radius) =>
        radius > 0.001f ? [new CircleShape(radius, density: 1) { Position = points[0].ToSolver() }] : [];
}
