using SkiaSharp;

namespace quib.engine;

/// <summary>What a <see cref="Renderer"/> draws with. A run of one picture, or of pictures on the sheet, is one batch.</summary>
public sealed unsafe partial class Painter
{
    const int TrianglesSentAtOnce = 8192;

    /// <summary>From clear to white between the middles of its two pixels.</summary>
    static readonly Picture ramp = Picture.FromImage(
        SKImage.FromPixelCopy(new SKImageInfo(2, 1, SKColorType.Rgba8888, SKAlphaType.Premul), [0, 0, 0, 0, 255, 255, 255, 255]));

    readonly SKPaint paint = new();
    SKColor[] vertexColors = [];
    Vector2[] corners = [], texels = [];
    SKCanvas canvas = null!;
    Vector2 canvasSize;
    int unsent;
    bool exact;

    /// <summary>The survey that this drawing goes by: one begun since, for another drawing, says nothing of this one's cells.</summary>
    int survey;

    /// <summary>From the world to the canvas, whose y runs down.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>The part of the world that is in view.</summary>
    public Rect Visible { get; private set; }

    /// <summary>The sheet of the graphics card that the canvas is on, if it is on one.</summary>
    internal PictureSheet? Sheet { get; set; }

    /// <summary>What is known of the view's hidden parts, if anything.</summary>
    internal Overdraw? Overdraw { get; init; }

    /// <summary>Whether pictures are only being shown to <see cref="Overdraw"/>, ahead of their drawing.</summary>
    internal bool IsSurveying { get; set; }

    /// <summary>Whether pictures only have their pixels started on, before a drawing that waits for them all.</summary>
    internal bool IsPreparing { get; set; }

    /// <summary>
    /// Whether a picture placed at its own size is drawn at the nearest whole pixel, so that its pixels are taken as they are
    /// rather than filtered.
    /// </summary>
    internal bool SnapsToPixels { get; set; }

    /// <summary>Whether pictures that are about to show are only given to the card, which draws nothing.</summary>
    internal bool IsGivingAhead { get; set; }

    /// <summary>Whether pictures that fly towards the view are only given to the card, the large ones one in a drawing.</summary>
    internal bool IsFlyingIn { get; set; }

    /// <summary>Fades all that is drawn, as the groups above the renderer ask.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>Draws triangles with one colour, or one for each vertex; with a picture, the coordinates repeat it beyond 0 to 1.</summary>
    public void DrawTriangles(
        ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Color> colors, in Matrix3x2 world,
        Picture? picture = null, ReadOnlySpan<Vector2> coordinates = default)
    {
        var raster = picture?.RasterFor(PixelsPerUnit(world) / picture.PixelsPerUnit, exact, Sheet);
        var size = SizeOf(raster, picture?.Pixels);
        MakeRoom(vertices.Length);
        for (int i = 0; i < vertices.Length && size is not null; i++)
            texels[i] = new Vector2(coordinates[i].X, 1 - coordinates[i].Y) * size.Value;
        DrawMesh(vertices, indices, colors, world, raster?.ShaderOn(Sheet?.Context, repeats: true) ?? picture?.Shader(repeats: true));
    }

    /// <summary>Draws triangles that fade out at their edges, with half as many as it would take to give the fading its own.</summary>
    /// <param name="solidity">For each vertex: 0 where the shape has faded away, 1 where it is whole, and rising at that rate beyond.</param>
    public void DrawSmoothTriangles(
        ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Color> colors, ReadOnlySpan<float> solidity,
            in Matrix3x2 world)
    {
        if (onLayer)
        {
            AddToLayer(vertices, indices, colors, solidity, world);
            return;
        }

        // The ramp is the same at any height, but the processor leaves out a triangle whose texels lie in one line.
        MakeRoom(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
            texels[i] = new(solidity[i] + 0.5f, i);
        DrawMesh(vertices, indices, colors, world, ramp.Shader(repeats: false));
    }

    /// <summary>How many screen pixels one unit of a space covers.</summary>
    public float PixelsPerUnit(in Matrix3x2 world) => MathF.Sqrt(MathF.Abs((world * View).GetDeterminant()));

    /// <summary>The canvas itself, for text and clips, set to a space. All that was drawn so far is on it.</summary>
    internal SKCanvas CanvasIn(in Matrix3x2 world)
    {
        onlyCopied = false;
        EndProcessorLayer();
        Flush();
        SetMatrix(world * View);
        return canvas;
    }

    internal Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    /// <param name="size">The canvas's, in pixels; only needed for layers painted on the processor.</param>
    internal void Begin(SKCanvas target, in Matrix3x2 view, in Rect visible, bool exact, Vector2 size = default) =>
        (canvas, View, Visible, this.exact, unsent, canvasSize, survey) = (target, view, visible, exact, 0, size, Overdraw?.Surveys ?? 0);

    internal void End()
    {
        EndProcessorLayer();
        Flush();
        canvas.ResetMatrix();
    }

    internal void Flush()
    {
        quads.Flush(canvas);
        Flush(Matrix3x2.Identity);
    }

    static Vector2? SizeOf(Raster? raster, SKImage? pixels) =>
        raster is not null ? new(raster.Width, raster.Height) : pixels is not null ? new(pixels.Width, pixels.Height) : null;

    void MakeRoom(int vertices)
    {
        if (vertexColors.Length < vertices)
            (vertexColors, corners, texels) = (new SKColor[vertices * 2], new Vector2[vertices * 2], new Vector2[vertices * 2]);
    }

    void DrawMesh(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Color> colors, in Matrix3x2 world,
        SKShader? shader)
    {
        if (indices.IsEmpty)
            return;
        EndProcessorLayer();

        // Placed here rather than by the canvas, which has a program for each kind of matrix.
        var toCanvas = world * View;
        for (int i = 0; i < vertices.Length; i++)
        {
            corners[i] = Vector2.Transform(vertices[i], toCanvas);
            vertexColors[i] = Faded(colors[colors.Length == 1 ? 0 : i]).ToSkia();
        }

        Flush();
        canvas.ResetMatrix();
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        fixed (Vector2* positions = corners, texture = shader is null ? null : texels)
        fixed (SKColor* colours = vertexColors)
        fixed (ushort* order = indices)
        {
            nint mesh = SkiaCalls.MakeVertices(SKVertexMode.Triangles, vertices.Length, positions, texture, colours, indices.Length, order);
            SkiaCalls.DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            SkiaCalls.FreeVertices(mesh);
        }
        paint.Shader = null;
        AddWork(indices.Length / 3);
    }

    /// <summary>Sends a heavy frame off in parts, so that the card works on the first while the rest is being put together.</summary>
    void AddWork(int triangles)
    {
        onlyCopied = false;
        if (Sheet?.Context is GRContext card && (unsent += triangles) >= TrianglesSentAtOnce)
            SendToCard(card);
    }

    /// <summary>Has the card take all that is drawn so far.</summary>
    void SendToCard(GRContext card)
    {
        Flush();
        SettleLayers();
        card.Flush();
        (unsent, layersUsed) = (0, 0);
    }

    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
