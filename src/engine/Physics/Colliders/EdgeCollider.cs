using nkast.Aether.Physics2D.Collision.Shapes;

namespace quib.engine;

/// <summary>An open line through points, for ground that bodies must slide along without catching on its joins.</summary>
public sealed class EdgeCollider : Collider
{
    public EdgeCollider(params Vector2[] points) => Points = points;

    public EdgeCollider(params (float X, float Y)[] points) => Points = [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>Assign another array to reshape it.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); }

    private protected override ReadOnlySpan<Vector2> Outline => Points;

    private protected override bool IsClosed => false;

    private protected override IEnumerable<Shape> MakeShapes(Vector2[] points, float radius) =>
        SolverBridge.Distinct(points) is { Count: > 1 } vertices ? [new ChainShape(vertices)] : [];
}
