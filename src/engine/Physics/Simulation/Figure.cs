/*
 * Tells whether two shapes touch and where a ray first strikes one. Overlaps looks for one shape
 * inside the other, then compares the gaps between their edges with both radii together; Contains
 * is the same test against a bare point. Cast relies on Contains for a ray that starts inside,
 * then solves for a circle or takes the nearest edge crossing. A figure without points meets
 * nothing.
 */
namespace quib.engine;

/// <summary>
/// A collider's shape in world space, for queries and triggers: a ring or an open line of points, grown by a radius.
/// A circle is one point with a radius. Rings may be concave, and moving or scaling one costs no allocation.
/// </summary>
readonly ref struct Figure(ReadOnlySpan<Vector2> points, float radius = 0, bool closed = false)
{
    readonly ReadOnlySpan<Vector2> points = points;
    readonly float radius = radius;

    /// <summary>
    /// A lone point counts as one edge from itself to itself, so circles go through the same loops;
    /// four points make four edges closed, three open.
    /// </summary>
    int EdgeCount => closed || points.Length < 2 ? points.Length : points.Length - 1;

    public bool Contains(Vector2 point) => Overlaps(new Figure(new(in point)));

    public bool Overlaps(Figure other)
    {
        if (points.IsEmpty || other.points.IsEmpty) return false;
        // Without this, a small shape deep inside a large ring would be missed, as no edges come
        // near. One point is enough: if only part lies inside, the edges cross.
        if (Encloses(other.points[0]) || other.Encloses(points[0])) return true;

        float reach = radius + other.radius;
        for (int i = 0; i < EdgeCount; i++)
            for (int j = 0; j < other.EdgeCount; j++)
                if (GapSquared(Edge(i), other.Edge(j)) <= reach * reach) return true;
        return false;
    }

    /// <summary>Where a ray with a unit direction first meets the figure. One that starts inside meets it at once.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin)) return (0, -direction);
        if (points.Length == 1) return CastAtCircle(origin, direction);

        (float Distance, Vector2 Normal)? nearest = null;
        for (int i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            var edge = to - from;
            float slant = Vector2.Cross(direction, edge);
            if (slant == 0) continue;

            // From (0, 0) along (1, 0), an edge from (2, -1) to (2, 1) has slant 2, giving
            // distance 4 / 2 = 2 and along 1 / 2, its middle.
            float distance = Vector2.Cross(from - origin, edge) / slant, along = Vector2.Cross(from - origin, direction) / slant;
            if (distance < 0 || along is < 0 or > 1 || distance >= nearest?.Distance) continue;
            // Reversing an edge flips both its perpendicular and the slant, so the normal does not
            // depend on the ring's direction.
            nearest = (distance, edge.Perpendicular().Normalised() * MathF.Sign(slant));
        }
        return nearest;
    }

    (float, Vector2)? CastAtCircle(Vector2 origin, Vector2 direction)
    {
        var toCentre = points[0] - origin;
        float along = Vector2.Dot(toCentre, direction), halfChordSquared = radius * radius - (toCentre.LengthSquared() - along * along);
        // A circle behind the origin or merely grazed is a miss.
        if (along < 0 || halfChordSquared <= 0) return null;

        float distance = along - MathF.Sqrt(halfChordSquared);
        return (distance, (direction * distance - toCentre) / radius);
    }

    (Vector2 From, Vector2 To) Edge(int index) => (points[index], points[(index + 1) % points.Length]);

    bool Encloses(Vector2 point)
    {
        if (!closed) return false;
        bool inside = false;
        for (int i = 0; i < points.Length; i++)
        {
            var (a, b) = Edge(i);
            // Counts crossings to the right of the point; an odd number means inside. Level edges
            // fail the first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }

    static float GapSquared((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) => Straddles(a, b) && Straddles(b, a)
        ? 0
        : MathF.Min(MathF.Min(GapSquared(a.From, b), GapSquared(a.To, b)), MathF.Min(GapSquared(b.From, a), GapSquared(b.To, a)));

    static float GapSquared(Vector2 point, (Vector2 From, Vector2 To) edge)
    {
        var span = edge.To - edge.From;
        // A lone point's edge has no length and would divide zero by zero.
        float along = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - edge.From, span) / span.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(point, edge.From + span * along);
    }

    static bool Straddles((Vector2 From, Vector2 To) edge, (Vector2 From, Vector2 To) line) =>
        Vector2.Cross(line.To - line.From, edge.From - line.From) * Vector2.Cross(line.To - line.From, edge.To - line.From) < 0;
}
