using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace quib.engine;

/// <summary>
/// Cuts an outline into what the solver can take: it aborts the process on a polygon with too many corners or no area, and silently
/// fills in a concave one. Its own cutter overflows the stack on corners that are nearly in line, as those of a cross are once turned.
/// </summary>
static class ConvexPieces
{
    const float SmallestArea = 0.0001f;

    /// <summary>The sine of a bend so slight that it counts as none.</summary>
    const float Straight = 0.001f;

    public static IEnumerable<Shape> Of(Vector2[] points)
    {
        var outline = Tidy(points);
        if (!HasArea(outline))
            return [];
        if (!outline.IsSimple())
        {
            Log.Error($"A collider's outline crosses itself: {string.Join(' ', points)}");
            return [];
        }

        // Few large pieces stack best, so the triangles are joined again wherever the result still fits.
        var pieces = Triangles([.. outline.Select(SolverBridge.ToGame)]);
        while (JoinTwo(pieces)) { }
        return pieces.Select(Tidy).Where(HasArea).Select(piece => new PolygonShape(piece, density: 1));
    }

    static List<Vector2[]> Triangles(List<Vector2> ring)
    {
        List<Vector2[]> triangles = [];
        while (ring.Count >= 3)
        {
            int ear = Enumerable.Range(0, ring.Count).FirstOrDefault(i => IsEar(ring, Corner(ring, i)));
            triangles.Add(Corner(ring, ear));
            ring.RemoveAt(ear);
        }
        return triangles;
    }

    static bool IsEar(List<Vector2> ring, Vector2[] corner) => Bend(corner) > Straight && !ring.Except(corner)
        .Any(point => Enumerable.Range(0, 3).All(side => Bend([corner[side], corner[(side + 1) % 3], point]) > -Straight));

    static bool JoinTwo(List<Vector2[]> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            for (int j = i + 1; j < pieces.Count; j++)
            {
                if (Joined(pieces[i], pieces[j]) is not { } whole || !Fits(whole))
                    continue;
                pieces[i] = whole;
                pieces.RemoveAt(j);
                return true;
            }
        }
        return false;
    }

    /// <summary>The outline around two pieces that share an edge.</summary>
    static Vector2[]? Joined(Vector2[] a, Vector2[] b)
    {
        for (int i = 0; i < a.Length; i++)
        {
            int j = Array.IndexOf(b, a[i]);
            if (j >= 0 && b[(j + b.Length - 1) % b.Length] == a[(i + 1) % a.Length])
                return [.. a[(i + 1)..], .. a[..(i + 1)], .. b[(j + 1)..].Concat(b[..j]).SkipLast(1)];
        }
        return null;
    }

    static bool Fits(Vector2[] piece) =>
        piece.Length <= Settings.MaxPolygonVertices && Enumerable.Range(0, piece.Length).All(i => Bend(Corner(piece, i)) > -Straight);

    static bool HasArea(Vertices piece) => piece.Count >= 3 && piece.GetArea() >= SmallestArea;

    static Vector2[] Corner(IReadOnlyList<Vector2> ring, int i) =>
        [ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]];

    /// <summary>Positive for a turn to the left.</summary>
    static float Bend(Vector2[] corner) => Vector2.Cross((corner[1] - corner[0]).Normalised(), (corner[2] - corner[1]).Normalised());

    /// <summary>Anticlockwise, and without points that are no corners.</summary>
    static Vertices Tidy(Vector2[] points)
    {
        var ring = SolverBridge.Distinct(points).ConvertAll(SolverBridge.ToGame);
        for (int i = ring.Count - 1; i >= 0 && ring.Count >= 3; i--)
            if (MathF.Abs(Bend(Corner(ring, i))) < Straight)
                ring.RemoveAt(i);
        var vertices = new Vertices(ring.Select(SolverBridge.ToSolver));
        vertices.ForceCounterClockWise();
        return vertices;
    }
}
