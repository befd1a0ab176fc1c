namespace quib.engine;

/// <summary>An upright rectangle between its bottom left and top right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    /// <summary>Overlaps everything: the bounds of what is never worth culling.</summary>
    public static Rect Everywhere => new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest rectangle that holds the points.</summary>
    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        var result = points.IsEmpty ? default : new Rect(points[0], points[0]);
        foreach (var point in points)
            result = result.Union(new(point, point));
        return result;
    }

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
