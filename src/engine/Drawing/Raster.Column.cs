using SkiaSharp;

namespace quib.engine;

// Pictures whose rows are each of one colour, as a sky's gradient is, which are stretched far across the canvas.
sealed partial class Raster
{
    static readonly List<Raster> columnedOnes = [];

    /// <summary>
    /// The columns made of it, one for each place it is drawn at: one picture may be drawn at two in one drawing, as the sky
    /// is in the world and on a panel that fades in over it.
    /// </summary>
    List<Column>? columns;

    /// <summary>How many pixels have been made of such columns, in all.</summary>
    internal static long PixelsInColumns { get; private set; }

    /// <summary>
    /// Paints with what filtering gives down the picture, one pixel for each row of the canvas that it covers from
    /// <paramref name="top"/> down, taken unfiltered. Its rows are each of one colour, so that filtering gives the same across the
    /// whole row: a software card then takes one pixel for each in place of mixing four, and the column is made anew for the
    /// price of one pixel a row whenever the picture moves up or down or is stretched otherwise.
    /// </summary>
    /// <param name="scale">Canvas pixels to one of its own, down.</param>
    /// <param name="offset">The canvas's row at which its top edge lies, with the fraction of a pixel.</param>
    /// <param name="filtered">What paints with its own pixels, filtered, from their top left.</param>
    public SKShader? ColumnOn(GRContext card, float scale, float offset, SKShader filtered, out int top)
    {
        columns ??= [];
        Column? made = null;
        foreach (var column in columns)
            if (column.Fits(scale, offset))
                made = column;
        if (made is null && MakeColumn(card, scale, offset, filtered) is { } fresh)
        {
            if (columns.Count == 0)
                columnedOnes.Add(this);
            columns.Add(made = fresh);
        }
        top = made?.Top ?? 0;
        if (made is null)
            return null;
        made.DrawnIn = Stage.Drawings;
        return made.Shader;
    }

    Column? MakeColumn(GRContext card, float scale, float offset, SKShader filtered)
    {
        int first = (int)MathF.Floor(offset), last = (int)MathF.Ceiling(offset + scale * Height);
        var info = new SKImageInfo(1, Math.Max(1, last - first), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(card, budgeted: false, info);
        if (surface is null)
            return null;
        PixelsInColumns += info.Height;

        // The column's one pixel takes the middle of the picture's rows, where filtering across mixes pixels of one colour.
        using var paint = new SKPaint { Shader = filtered, BlendMode = SKBlendMode.Src };
        surface.Canvas.SetMatrix(new SKMatrix(1, 0, 0.5f - Width / 2f, 0, scale, offset - first, 0, 0, 1));
        surface.Canvas.DrawRect(0, 0, Width, Height, paint);
        return new(scale, offset, first, surface.Snapshot());
    }

    static void FreeAllColumns()
    {
        foreach (var raster in columnedOnes)
        {
            raster.columns!.ForEach(static column => column.Dispose());
            raster.columns.Clear();
        }
        columnedOnes.Clear();
    }

    /// <summary>Call before each drawing. A column that the last drawing did not draw goes.</summary>
    static void BeginColumns()
    {
        foreach (var raster in columnedOnes)
            raster.columns!.RemoveAll(static column => column.DrawnIn + 1 < Stage.Drawings && column.Dispose());
        columnedOnes.RemoveAll(static raster => raster.columns!.Count == 0);
    }

    sealed class Column(float scale, float offset, int top, SKImage image)
    {
        public int Top { get; } = top;

        public SKShader Shader { get; } =
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));

        public long DrawnIn { get; set; }

        /// <summary>Whether it serves that place: the pieces that a picture is cut into each give it with their own last bits.</summary>
        public bool Fits(float wantedScale, float wantedOffset) =>
            MathF.Abs(wantedScale - scale) <= wantedScale / (1 << 14) && MathF.Abs(wantedOffset - offset) <= 1 / 256f;

        public bool Dispose()
        {
            Shader.Dispose();
            image.Dispose();
            return true;
        }
    }
}
