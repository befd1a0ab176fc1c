using SkiaSharp;

namespace quib.engine;

/// <summary>The ways of drawing that only the UI needs.</summary>
static class UiPainting
{
    static readonly SKPaint stencil = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>
    /// Draws a picture in nine parts, so that its corners keep their size; they shrink only where the area has no room for them.
    /// </summary>
    public static void DrawSliced(this Painter painter, Picture picture, in Rect area, in Matrix3x2 world, Color tint)
    {
        float border = MathF.Min(picture.Border, MathF.Min(area.Width, area.Height) / 2);
        var edge = new Vector2(picture.Border) / picture.PixelSize;
        ReadOnlySpan<Vector2> from = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + new Vector2(border), area.Max - new Vector2(border), area.Max];

        // All nine come from the raster that suits the corners, or the outline would change where they meet.
        float sharpness = painter.PixelsPerUnit(world) * border / picture.Border;
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                if (to[x + 1].X > to[x].X && to[y + 1].Y > to[y].Y)
                    painter.Draw(picture, Slice(from, x, y), Slice(to, x, y), world, tint, sharpness);
    }

    /// <summary>
    /// Draws the part of a picture that a clock's hand sweeps from the top in so many turns; negative ones go anticlockwise.
    /// </summary>
    public static void DrawSector(this Painter painter, Picture picture, in Rect area, float turns, in Matrix3x2 world, Color tint)
    {
        ReadOnlySpan<ushort> fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9];
        Span<Vector2> coordinates = stackalloc Vector2[10], vertices = stackalloc Vector2[10];
        int eighths = (int)MathF.Ceiling(MathF.Abs(turns) * 8);
        coordinates[0] = Anchor.Centre;
        for (int i = 0; i <= eighths; i++)
        {
            var hand = Maths.Direction(90 - MathF.CopySign(MathF.Min(i / 8f, MathF.Abs(turns)), turns) * 360);
            coordinates[i + 1] = Anchor.Centre + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        }
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = coordinates[i] * picture.Size;
        var placement = Maths.Placement(area.Min, 0, area.Size / picture.Size) * world;
        painter.DrawTriangles(vertices, fan[..(eighths * 3)], [tint], placement, picture, coordinates);
    }

    /// <summary>Keeps all drawing within an area until <see cref="EndClip"/>.</summary>
    public static void BeginClip(this Painter painter, in Rect area, in Matrix3x2 world)
    {
        var canvas = painter.CanvasIn(world);
        canvas.Save();
        canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), antialias: true);
    }

    public static void EndClip(this Painter painter) => painter.CanvasIn(Matrix3x2.Identity).Restore();

    /// <summary>Holds back what is drawn from now on, for a stencil to cut out.</summary>
    public static void BeginLayer(this Painter painter) => painter.CanvasIn(Matrix3x2.Identity).SaveLayer(null);

    /// <summary>What is drawn from now until <see cref="EndStencil"/> is the shape in which the layer shows.</summary>
    public static void BeginStencil(this Painter painter) => painter.CanvasIn(Matrix3x2.Identity).SaveLayer(stencil);

    public static void EndStencil(this Painter painter)
    {
        var canvas = painter.CanvasIn(Matrix3x2.Identity);
        canvas.Restore();
        canvas.Restore();
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
}
