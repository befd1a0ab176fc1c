namespace quib.engine;

/// <summary>Draws a ribbon through points, whose width and colour may change along it.</summary>
public class Line : Renderer, ITinted
{
    // Across the ribbon lie four vertices: the outer two are transparent and a pixel further out, which smooths the edge.
    const int Across = 4;

    static readonly List<Vector2> vertices = [];
    static readonly List<Color> colors = [];
    static readonly List<ushort> indices = [];

    public List<Vector2> Points { get; init; } = [];

    /// <summary>Whether the points are places in the world, rather than in the object's own space.</summary>
    public bool InWorld { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point at 0 to the last at 1.</summary>
    public Curve? Taper { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the first point at 0 to the last at 1.</summary>
    public Gradient? Gradient { get; set; }

    public override Rect Bounds => Rect.Enclosing(CollectionsMarshal.AsSpan(Points)).Grown(Width).Transformed(Space);

    Matrix3x2 Space => InWorld ? Matrix3x2.Identity : Transform.World;

    public override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;
        var space = Space;
        float feather = 0.5f / painter.PixelsPerUnit(space);
        vertices.Clear();
        colors.Clear();
        indices.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            var (radius, color) = StyleAt(i);
            var side = (Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)]).Normalised().Perpendicular();
            Vector2 outer = side * (radius + feather), inner = side * MathF.Max(0, radius - feather);
            vertices.AddRange(Points[i] + outer, Points[i] + inner, Points[i] - inner, Points[i] - outer);
            colors.AddRange(color.WithAlpha(0), color, color, color.WithAlpha(0));
            for (int v = i * Across; i > 0 && v < i * Across + Across - 1; v++)
                indices.AddRange((ushort)(v - Across), (ushort)(v - Across + 1), (ushort)v, (ushort)(v - Across + 1), (ushort)(v + 1),
                    (ushort)v);
        }
        painter.DrawTriangles(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CollectionsMarshal.AsSpan(colors),
            space);
    }

    (float Radius, Color Color) StyleAt(int point)
    {
        float along = point / (Points.Count - 1f);
        return (Width / 2 * (Taper?.Evaluate(along) ?? 1), Color * (Gradient?.Evaluate(along) ?? Color.White));
    }
}
