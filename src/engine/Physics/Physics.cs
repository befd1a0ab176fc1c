namespace quib.engine;

/// <summary>
/// Asks what is where. Queries find triggers as well as solid colliders, and see every transform as it is now,
/// even if it was moved since the last step. Without layers they search all.
/// </summary>
public static class Physics
{
    const float LongestRay = 10_000;

    static Space? space;

    public static Vector2 Gravity => new(0, -9.81f);

    internal static Space Space => space ??= new();

    /// <summary>The colliders that are switched on, in no particular order.</summary>
    public static IEnumerable<Collider> Colliders => Space.Index.Near(Rect.Everywhere, Layers.All).ToArray();

    public static Collider? OverlapPoint(Vector2 point, Layers? layers = null) => OverlapCircle(point, 0, layers);

    /// <summary>Fills a list with every collider under a point.</summary>
    public static void OverlapPoint(Vector2 point, List<Collider> found, Layers? layers = null)
    {
        found.Clear();
        foreach (var collider in Space.Index.Near(new(point, point), layers ?? Layers.All))
            if (collider.Figure.Contains(point))
                found.Add(collider);
    }

    /// <summary>A collider that a circle touches or lies in; it is also what a circle cast of no length finds.</summary>
    public static Collider? OverlapCircle(Vector2 centre, float radius, Layers? layers = null)
    {
        var circle = new Figure(new(in centre), radius);
        foreach (var collider in Space.Index.Near(new Rect(centre, centre).Grown(radius), layers ?? Layers.All))
            if (collider.Figure.Overlaps(circle))
                return collider;
        return null;
    }

    /// <summary>Another collider that one touches where it stands now. It need not be switched on to ask.</summary>
    public static Collider? Overlap(Collider shape, Layers? layers = null)
    {
        foreach (var collider in Space.Index.Near(shape.Bounds, layers ?? Layers.All))
            if (collider != shape && collider.Figure.Overlaps(shape.Figure))
                return collider;
        return null;
    }

    /// <summary>The first collider along a ray. One that holds the origin is hit at once, also by a ray without a direction.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = LongestRay, Layers? layers = null)
    {
        (direction, distance) = (direction.Normalised(), MathF.Min(distance, LongestRay));
        RayHit? first = null;
        foreach (var collider in Space.Index.Near(Rect.Enclosing([origin, origin + direction * distance]), layers ?? Layers.All))
        {
            if (collider.Figure.Cast(origin, direction) is not { } hit || hit.Distance > distance)
                continue;
            distance = hit.Distance;
            first = new(collider, origin + direction * distance, hit.Normal, distance);
        }
        return first;
    }

    /// <summary>Puts the bodies where they truly are, for the step's callbacks.</summary>
    internal static void BeginStep() => space?.ShowBodies(1);

    internal static void Step() => space?.Step();

    /// <summary>Steps and frames do not fall together, so a frame shows each body on its way from its last pose to its newest.</summary>
    internal static void Interpolate() => space?.ShowBodies(Clock.StepFraction);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
