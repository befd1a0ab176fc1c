namespace quib.engine;

/// <summary>Draws triangles made at run time, in its object's own space.</summary>
public sealed class Mesh : Renderer, ITinted, IPictured
{
    public Vector2[] Vertices { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public ushort[] Triangles { get; set; } = [];

    /// <summary>For each vertex its place on the picture, from 0,0 at the bottom left to 1,1; beyond that the picture repeats.</summary>
    public Vector2[] Coordinates { get; set; } = [];

    /// <summary>A colour for each vertex, in place of <see cref="Color"/>.</summary>
    public Color[]? Colors { get; set; }

    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => Rect.Enclosing(Vertices).Transformed(Transform.World);

    public override void Draw(Painter painter) =>
        painter.DrawTriangles(Vertices, Triangles, Colors is null ? [Color] : Colors.AsSpan(), Transform.World, Picture, Coordinates);
}
