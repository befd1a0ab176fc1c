using SkiaSharp;

namespace quib.engine;

// Pictures whose rows are each of one colour, as a sky's gradient is, which are stretched far across the canvas.
sealed partial class Raster
{
    static readonly List<IDisposable> columnsRetired = [];
    static readonly List<Raster> columnedOnes = [];

    SKImage? column;
    SKShader? columnShader;
    (float Scale, float Offset) columnFor = (float.NaN, float.NaN);
    long columnDrawnIn;

    /// <summary>The canvas's row that the first pixel of <see cref="ColumnOn"/> stands for.</summary>
    int columnTop;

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
        // The pieces that a picture is cut into each give its placement with their own last bits.
        if (!(MathF.Abs(scale - columnFor.Scale) <= scale / (1 << 14) && MathF.Abs(offset - columnFor.Offset) <= 1 / 256f))
        {
            // The drawing's batch may still hold the old one, which goes as the next drawing begins.
            if (column is not null)
            {
                columnsRetired.Add(columnShader!);
                columnsRetired.Add(column);
            }
            (column, columnShader, columnFor) = (null, null, (scale, offset));
            MakeColumn(card, scale, offset, filtered);
        }
        columnDrawnIn = Stage.Drawings;
        top = columnTop;
        return columnShader;
    }

    void MakeColumn(GRContext card, float scale, float offset, SKShader filtered)
    {
        int first = (int)MathF.Floor(offset), last = (int)MathF.Ceiling(offset + scale * Height);
        var info = new SKImageInfo(1, Math.Max(1, last - first), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(card, budgeted: false, info);
        if (surface is null)
            return;
        PixelsInColumns += info.Height;

        // The column's one pixel takes the middle of the picture's rows, where filtering across mixes pixels of one colour.
        using var paint = new SKPaint { Shader = filtered, BlendMode = SKBlendMode.Src };
        surface.Canvas.SetMatrix(new SKMatrix(1, 0, 0.5f - Width / 2f, 0, scale, offset - first, 0, 0, 1));
        surface.Canvas.DrawRect(0, 0, Width, Height, paint);
        column = surface.Snapshot();
        columnTop = first;
        if (!columnedOnes.Contains(this))
            columnedOnes.Add(this);
        columnShader = column.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    bool FreeColumn()
    {
        columnShader?.Dispose();
        column?.Dispose();
        (column, columnShader, columnFor) = (null, null, (float.NaN, float.NaN));
        return true;
    }

    static void FreeAllColumns() => columnedOnes.RemoveAll(static raster => raster.FreeColumn());

    /// <summary>Call before each drawing. A column that the last drawing did not draw goes.</summary>
    static void BeginColumns()
    {
        foreach (var retired in columnsRetired)
            retired.Dispose();
        columnsRetired.Clear();
        columnedOnes.RemoveAll(static raster => raster.column is null || raster.columnDrawnIn + 1 < Stage.Drawings && raster.FreeColumn());
    }
}
