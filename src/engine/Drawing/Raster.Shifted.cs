using SkiaSharp;

namespace quib.engine;

// Pictures at their own size but a fraction of a pixel off the canvas's, which filtering makes costly on a software card.
sealed partial class Raster
{
    /// <summary>
    /// In how many drawings in a row a picture must have been drawn at one fraction before it is made so: about half a second,
    /// as what bobs or sways comes to rest for a few drawings at a time, and would be made again and again for nothing.
    /// </summary>
    const int DrawingsAtOneShiftBeforeMade = 30;

    /// <summary>How many pixels a drawing may make of such pictures, so that a view that comes to rest is not held up.</summary>
    const long PixelsShiftedInADrawing = 1 << 19;

    static readonly List<IDisposable> shiftsRetired = [];
    static readonly List<Raster> shiftedOnes = [];
    static long pixelsToShift;

    SKImage? shifted;
    SKShader? shiftedShader;
    Vector2 shift = new(float.NaN);
    long shiftSince, shiftDrawnIn;

    /// <summary>How many of its pixels were drawn at its fraction in this drawing, and in the one before it.</summary>
    float pixelsDrawn, pixelsDrawnBefore;

    /// <summary>How many pixels have been made of pictures filtered at a fraction of a pixel, in all.</summary>
    internal static long PixelsShifted { get; private set; }

    /// <summary>How many such pixels are held now.</summary>
    internal static long PixelsHeldShifted
    {
        get
        {
            long held = 0;
            foreach (var raster in shiftedOnes)
                held += raster.shifted is { } image ? (long)image.Width * image.Height : 0;
            return held;
        }
    }

    /// <summary>
    /// Paints with the picture as filtering gives it when it lies the fraction of a pixel to the right and down from the
    /// canvas's pixels, taken unfiltered; none until it has been drawn at that fraction in each drawing for half a second. Its
    /// pixel (x, y) is what filtering gives at the picture's point (x + 1/2, y + 1/2) less the fraction, and there is one more
    /// column and row than the picture has. Taken at whole pixels it gives the pixels that filtering the picture gives, and a
    /// software card then takes one pixel for each in place of mixing four, which is most of what it spends on a picture.
    /// </summary>
    /// <remarks>
    /// Only one that shows a third of itself or more is made so, as the shifted pixels are held beside its own: not a strip of
    /// ground that mostly lies beyond the view or under what is in front. They go once a drawing does not draw it so.
    /// </remarks>
    /// <param name="part">The part of it to be drawn now.</param>
    /// <param name="filtered">What paints with its pixels, filtered, with their top left at the corner.</param>
    public SKShader? ShiftedOn(GRContext card, Vector2 fraction, in SKRect part, SKShader filtered, Vector2 corner)
    {
        if (shiftDrawnIn != Stage.Drawings)
            (pixelsDrawnBefore, pixelsDrawn) = (shiftDrawnIn + 1 == Stage.Drawings ? pixelsDrawn : 0, 0);
        pixelsDrawn += part.Width * part.Height;
        if (fraction != shift || shiftDrawnIn + 1 < Stage.Drawings)
        {
            // The drawing's batch may still hold the old ones, which go as the next drawing begins.
            if (shifted is not null)
            {
                shiftsRetired.Add(shiftedShader!);
                shiftsRetired.Add(shifted);
            }
            (shifted, shiftedShader, shift, shiftSince) = (null, null, fraction, Stage.Drawings);
        }
        shiftDrawnIn = Stage.Drawings;
        if (shifted is null && Stage.Drawings - shiftSince + 1 >= DrawingsAtOneShiftBeforeMade && pixelsToShift > 0
            && 3 * pixelsDrawnBefore >= (float)Width * Height)
            MakeShifted(card, fraction, filtered, corner);
        return shiftedShader;
    }

    void MakeShifted(GRContext card, Vector2 fraction, SKShader filtered, Vector2 corner)
    {
        var info = new SKImageInfo(Width + 1, Height + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(card, budgeted: false, info);
        if (surface is null)
            return;
        long pixels = (long)info.Width * info.Height;
        (pixelsToShift, PixelsShifted) = (pixelsToShift - pixels, PixelsShifted + pixels);
        using var paint = new SKPaint { Shader = filtered, BlendMode = SKBlendMode.Src };
        var from = corner - fraction;
        surface.Canvas.Translate(-from.X, -from.Y);
        surface.Canvas.DrawRect(from.X, from.Y, info.Width, info.Height, paint);
        shifted = surface.Snapshot();
        shiftedOnes.Add(this);
        shiftedShader = shifted.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>Lets the shifted pixels go, between drawings.</summary>
    bool FreeShifted()
    {
        shiftedShader?.Dispose();
        shifted?.Dispose();
        (shifted, shiftedShader, shift) = (null, null, new(float.NaN));
        return true;
    }

    static void FreeAllShifted() => shiftedOnes.RemoveAll(static raster => raster.FreeShifted());

    /// <summary>
    /// Call before each drawing. What the last drawing did not draw shifted goes, as it has moved or is hidden; what it did
    /// stays, though its own pixels may go meanwhile, as those of a picture on the sheet do.
    /// </summary>
    static void BeginShifting()
    {
        pixelsToShift = PixelsShiftedInADrawing;
        foreach (var retired in shiftsRetired)
            retired.Dispose();
        shiftsRetired.Clear();
        shiftedOnes.RemoveAll(static raster => raster.shifted is null || raster.shiftDrawnIn + 1 < Stage.Drawings && raster.FreeShifted());
    }
}
