using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace quib.engine;

/// <summary>
/// Cuts an outline into what the solver can take. It aborts the process on a polygon with too many corners or no area,
/// and silently fills in a concave one, so every piece is checked.
/// </summary>
static class ConvexPieces
{
    const float SmallestArea = 0.0001f;

    public static IEnumerable<Shape> Of(Vector2[] points)
    {
        var outline = Tidy(points);
        if (outline.Count < 3 || outline.GetArea() < SmallestArea)
            return [];
        if (!outline.IsSimple())
        {
            Log.Error($"A collider's outline crosses itself: {string.Join(' ', points)}");
            return [];
        }

        // Few large pieces stack best; triangles always work.
        var pieces = Fits(outline) ? [outline] : Cut(outline, TriangulationAlgorithm.Bayazit);
        if (!pieces.All(Fits) || MathF.Abs(pieces.Sum(piece => piece.GetArea()) / outline.GetArea() - 1) > 0.01f)
            pieces = Cut(outline, TriangulationAlgorithm.Earclip);
        return pieces.Select(piece => new PolygonShape(piece, density: 1));
    }

    static bool Fits(Vertices piece) => piece.Count <= Settings.MaxPolygonVertices && piece.IsConvex();

    static List<Vertices> Cut(Vertices outline, TriangulationAlgorithm algorithm) =>
    [
        .. Triangulate.ConvexPartition(new(outline), algorithm, discardAndFixInvalid: false)
            .Select(piece => Tidy(piece.Select(SolverBridge.ToGame)))
            .Where(piece => piece.Count >= 3 && piece.GetArea() >= SmallestArea),
    ];

    /// <summary>Anticlockwise, and without points that are no corners.</summary>
    static Vertices Tidy(IEnumerable<Vector2> points)
    {
        var ring = SolverBridge.Distinct(points);
        for (int i = ring.Count - 1; i >= 0 && ring.Count >= 3; i--)
        {
            var arriving = (ring[i] - ring.PreviousVertex(i)).ToGame().Normalised();
            var leaving = (ring.NextVertex(i) - ring[i]).ToGame().Normalised();
            if (MathF.Abs(Vector2.Cross(arriving, leaving)) < 0.001f)
                ring.RemoveAt(i);
        }
        ring.ForceCounterClockWise();
        return ring;
    }
}
