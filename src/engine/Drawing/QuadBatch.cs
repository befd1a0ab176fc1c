using SkiaSharp;

namespace quib.engine;

/// <summary>Pieces of one texture, each turned, mirrored or squashed in its own way, on their way to the canvas as one mesh.</summary>
sealed unsafe class QuadBatch
{
    const int Capacity = 512;

    readonly Vector2[] corners = new Vector2[4 * Capacity], texels = new Vector2[4 * Capacity];
    readonly SKColor[] colors = new SKColor[4 * Capacity];
    readonly ushort[] indices = new ushort[6 * Capacity];
    // Pieces without a texture take their tints against the paint's own colour.
    readonly SKPaint paint = new() { Color = SKColors.White };
    int count;
    bool tinted;

    public QuadBatch()
    {
        ReadOnlySpan<ushort> quad = [0, 1, 2, 2, 1, 3];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(4 * (i / 6) + quad[i % 6]);
    }

    public bool IsFull => count == Capacity;

    public bool IsEmpty => count == 0;

    /// <summary>How many meshes have gone to the canvas, in all; each costs a software driver a call and its setting up.</summary>
    internal static long MeshesDrawn { get; private set; }

    /// <summary>What the pieces are cut from, or none for pieces of their tints alone. Flush before changing it.</summary>
    public SKShader? Texture { get; set; }

    /// <summary>Whether the pieces are solid, and simply replace what they cover. Flush before changing it.</summary>
    public bool IsOpaque { get; set; }

    /// <param name="toCanvas">Places the square from 0 to 1, whose top left is that of the source.</param>
    public void Add(in Matrix3x2 toCanvas, in SKRect source, Color tint)
    {
        Vector2 across = new(toCanvas.M11, toCanvas.M12), down = new(toCanvas.M21, toCanvas.M22), origin = toCanvas.Translation;
        int i = 4 * count++;
        (corners[i], texels[i]) = (origin, new(source.Left, source.Top));
        (corners[i + 1], texels[i + 1]) = (origin + across, new(source.Right, source.Top));
        (corners[i + 2], texels[i + 2]) = (origin + down, new(source.Left, source.Bottom));
        (corners[i + 3], texels[i + 3]) = (origin + across + down, new(source.Right, source.Bottom));
        colors.AsSpan(i, 4).Fill(tint.ToSkia());
        tinted |= tint != Color.White || Texture is null;
    }

    /// <summary>Adds an upright piece of the canvas, which takes its texels from wherever the matrix puts its corners.</summary>
    public void Add(in SKRect piece, in Matrix3x2 toTexels, Color tint)
    {
        int i = 4 * count++;
        ReadOnlySpan<Vector2> at =
            [new(piece.Left, piece.Top), new(piece.Right, piece.Top), new(piece.Left, piece.Bottom), new(piece.Right, piece.Bottom)];
        for (int k = 0; k < 4; k++)
            (corners[i + k], texels[i + k]) = (at[k], Vector2.Transform(at[k], toTexels));
        colors.AsSpan(i, 4).Fill(tint.ToSkia());
        tinted |= tint != Color.White || Texture is null;
    }

    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;
        MeshesDrawn++;
        canvas.ResetMatrix();
        (paint.Shader, paint.BlendMode) = (Texture, IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver);
        fixed (Vector2* positions = corners, coordinates = texels)
        fixed (SKColor* tints = tinted ? colors : null)
        fixed (ushort* order = indices)
        {
            nint mesh = SkiaCalls.MakeVertices(SKVertexMode.Triangles, 4 * count, positions, coordinates, tints, 6 * count, order);
            SkiaCalls.DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            SkiaCalls.FreeVertices(mesh);
        }
        (paint.Shader, count, tinted) = (null, 0, false);
    }
}
