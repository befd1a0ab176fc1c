/*
 * Keeps four corners in step with the size and offers them as the outline from which the solver's
 * convex shapes are made.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace quib.engine;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    readonly Vector2[] corners = new Vector2[4];

    public BoxCollider(float width = 1, float height = 1) => Size = new(width, height);

    /// <summary>Covers an area of the object's own space, such as a sprite's.</summary>
    public BoxCollider(Rect area) => (Size, Offset) = (area.Size, area.Centre);

    public Vector2 Size
    {
        get;
        set
        {
            // Corners run anticlockwise from the lower left, without the offset: size (2, 1)
            // starts at (-1, -0.5), then (1, -0.5).
            Change(ref field, value);
            var half = value / 2;
            (corners[0], corners[1], corners[2], corners[3]) = (-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
        }
    }

    private protected override ReadOnlySpan<Vector2> Outline => corners;

    private protected override IEnumerable<Shape> MakeShapes(Vector2[] points, float radius) => ConvexPieces.Of(points);
}
