using nkast.Aether.Physics2D.Collision.Shapes;

namespace quib.engine;

/// <summary>A filled outline of any number of corners, convex or not, in either direction. It must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    public PolygonCollider(params Vector2[] points) => Points = points;

    public PolygonCollider(params (float X, float Y)[] points) => Points = [.. points.Select(point => new Vector2(point.X, point.Y))];

    public PolygonCollider() => Points = [];

    /// <summary>Assign another array to reshape it.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); }

    private protected override ReadOnlySpan<Vector2> Outline => Points;

    private protected override IEnumerable<Shape> MakeShapes(Vector2[] points, float radius) => ConvexPieces.Of(points);
}
