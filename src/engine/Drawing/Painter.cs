using System.Runtime.CompilerServices;
using SkiaSharp;

namespace quib.engine;

/// <summary>What a <see cref="Renderer"/> draws with. A run of one picture, or of pictures on the sheet, is one batch.</summary>
public sealed unsafe class Painter
{
    const int BatchSize = 2048;

    static readonly ConditionalWeakTable<SKImage, SKShader> shaders = new();

    readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[BatchSize];
    readonly SKRect[] sources = new SKRect[BatchSize];
    readonly SKColor[] tints = new SKColor[BatchSize];
    readonly SKPaint paint = new();
    readonly SKPaint smooth = new() { IsAntialias = true };
    readonly QuadBatch quads = new();
    SKColor[] vertexColors = [];
    Vector2[] texels = [];
    SKCanvas canvas = null!;
    SKImage? batchImage;
    int batched;
    bool batchTinted, exact;

    /// <summary>From the world to the canvas, whose y runs down.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>The part of the world that is in view.</summary>
    public Rect Visible { get; private set; }

    /// <summary>The sheet of the graphics card that the canvas is on, if it is on one.</summary>
    internal PictureSheet? Sheet { get; set; }

    /// <summary>Fades all that is drawn, as the groups above the renderer ask.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>Draws a picture at its own size around its pivot.</summary>
    public void Draw(Picture picture, in Matrix3x2 world, Color tint) => Draw(picture, Rect.Unit, picture.Bounds, world, tint);

    /// <summary>Stretches part of a picture, given as fractions from its bottom left, over an area.</summary>
    /// <param name="sharpness">Screen pixels to one of the picture's own, where the stretch would be a poor guide to that.</param>
    public void Draw(Picture picture, in Rect part, in Rect area, in Matrix3x2 world, Color tint, float? sharpness = null)
    {
        tint = Faded(tint);
        if (tint.A <= 0)
            return;
        var toCanvas = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y) * world * View;
        var ownPixels = picture.PixelSize * part.Size;
        float scale = MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant() / (ownPixels.X * ownPixels.Y)));
        if (!float.IsNormal(scale) || picture.ImageFor(sharpness ?? scale, exact) is not { } image)
            return;

        var size = new Vector2(image.Width, image.Height);
        var source = new SKRect(part.Min.X * size.X, (1 - part.Max.Y) * size.Y, part.Max.X * size.X, (1 - part.Min.Y) * size.Y);

        if (Sheet is not null && !picture.IsPixels && Sheet.TryFind(image, out var corner))
        {
            if (batched > 0 || quads.IsFull)
                Flush();
            source.Offset(corner.X, corner.Y);
            quads.Add(toCanvas, source, tint);
            return;
        }

        // A batch can only turn and scale evenly. That will do when it puts the far corner within a pixel of its true place.
        var across = new Vector2(toCanvas.M11, toCanvas.M12) / source.Width;
        var down = new Vector2(toCanvas.M21, toCanvas.M22) / source.Height;
        if (Vector2.DistanceSquared(across.Perpendicular(), down) * source.Height * source.Height < (part == Rect.Unit ? 0.25f : 0.0001f))
        {
            Batch(image, new(across.X, across.Y, toCanvas.M31, toCanvas.M32), source, tint);
            return;
        }
        Flush();
        Batch(image, SKRotationScaleMatrix.Identity, source, tint);
        Flush(new Matrix3x2(across.X, across.Y, down.X, down.Y, toCanvas.M31, toCanvas.M32));
    }

    /// <summary>Draws triangles with one colour, or one for each vertex; with a picture, the coordinates repeat it beyond 0 to 1.</summary>
    public void DrawTriangles(
        ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Color> colors, in Matrix3x2 world,
        Picture? picture = null, ReadOnlySpan<Vector2> coordinates = default)
    {
        if (indices.IsEmpty)
            return;
        if (vertexColors.Length < vertices.Length)
            (vertexColors, texels) = (new SKColor[vertices.Length * 2], new Vector2[vertices.Length * 2]);

        var image = picture?.ImageFor(PixelsPerUnit(world) / picture.PixelsPerUnit, exact);
        for (int i = 0; i < vertices.Length; i++)
        {
            vertexColors[i] = Faded(colors[colors.Length == 1 ? 0 : i]).ToSkia();
            if (image is not null)
                texels[i] = new(coordinates[i].X * image.Width, (1 - coordinates[i].Y) * image.Height);
        }

        var target = CanvasIn(world);
        paint.Color = SKColors.White;
        paint.Shader = image is null ? null : shaders.GetValue(image, Repeating);
        fixed (Vector2* positions = vertices, texture = image is null ? null : texels)
        fixed (SKColor* colours = vertexColors)
        fixed (ushort* order = indices)
        {
            nint mesh = SkiaCalls.MakeVertices(SKVertexMode.Triangles, vertices.Length, positions, texture, colours, indices.Length, order);
            SkiaCalls.DrawVertices(target.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            SkiaCalls.FreeVertices(mesh);
        }
        paint.Shader = null;
    }

    public void DrawDisc(Vector2 centre, float radius, in Matrix3x2 world, Color color)
    {
        smooth.Color = Faded(color).ToSkia();
        CanvasIn(world).DrawCircle(centre.X, centre.Y, radius, smooth);
    }

    /// <summary>How many screen pixels one unit of a space covers.</summary>
    public float PixelsPerUnit(in Matrix3x2 world) => MathF.Sqrt(MathF.Abs((world * View).GetDeterminant()));

    /// <summary>The canvas itself, for text and clips, set to a space. All that was drawn so far is on it.</summary>
    internal SKCanvas CanvasIn(in Matrix3x2 world)
    {
        Flush();
        SetMatrix(world * View);
        return canvas;
    }

    internal Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    internal void Begin(SKCanvas target, in Matrix3x2 view, in Rect visible, bool exact) =>
        (canvas, View, Visible, this.exact) = (target, view, visible, exact);

    internal void End()
    {
        Flush();
        canvas.ResetMatrix();
    }

    internal void Flush()
    {
        quads.Flush(canvas, Sheet?.Shader);
        Flush(Matrix3x2.Identity);
    }

    static SKShader Repeating(SKImage image) =>
        image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));

    void Batch(SKImage image, in SKRotationScaleMatrix placement, in SKRect source, Color tint)
    {
        if (image != batchImage || batched == BatchSize)
            Flush();
        batchImage = image;
        batchTinted |= tint != Color.White;
        (placements[batched], sources[batched], tints[batched]) = (placement, source, tint.ToSkia());
        batched++;
    }

    void Flush(in Matrix3x2 matrix)
    {
        if (batched == 0)
            return;
        SetMatrix(matrix);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        paint.Color = SKColors.White;
        fixed (SKRotationScaleMatrix* where = placements)
        fixed (SKRect* from = sources)
        fixed (SKColor* colors = batchTinted ? tints : null)
            SkiaCalls.DrawAtlas(
                canvas.Handle, batchImage!.Handle, where, from, colors, batched, SKBlendMode.Modulate, &sampling, null, paint.Handle);
        (batched, batchTinted, batchImage) = (0, false, null);
    }

    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
