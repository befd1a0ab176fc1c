using SkiaSharp;

namespace quib.engine;

/// <summary>
/// An SVG's pixels at one size. They are kept packed, and only while they are being drawn is there an image of them: on the
/// graphics card or for the processor, whichever draws. So memory follows what is on screen, not all that has been seen.
/// </summary>
sealed class Raster
{
    const int FramesKeptUnused = 90;

    /// <summary>
    /// How many pixels may be being painted at once. Pictures are made side by side as a scene starts, each whole before it is
    /// packed, and a few large ones together would swell the game by a hundred megabytes for a moment: 24 MB is a large one
    /// and a middling one.
    /// </summary>
    const long MostPixelsInHand = 6 << 20;

    static readonly object budget = new();
    static long pixelsInHand;

    static readonly List<Raster> unpacked = [];

    readonly uint[] packed;
    SKImage? image, texture;
    ImageShaders shaders;
    GRRecordingContext? shadersFor;
    long keptUntil;

    /// <summary>Paints the pixels, which any thread may do.</summary>
    public Raster(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height) = (width, height);
        long pixels = (long)width * height;
        Borrow(pixels);
        try
        {
            using var bitmap = new SKBitmap(Info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            packed = PackedPixels.Pack(PixelsOf(bitmap));
            Coverage = new(PixelsOf(bitmap), width, height);
        }
        finally
        {
            GiveBack(pixels);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public Coverage Coverage { get; }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Frees the images that have not been drawn for a while. Call it between drawings.</summary>
    public static void FreeUnused() => unpacked.RemoveAll(static raster => Clock.Frame > raster.keptUntil && raster.Free());

    public static void FreeAll() => unpacked.RemoveAll(static raster => raster.Free());

    /// <summary>The image for a graphics card, or with none for the processor. It lasts until the end of the frame at least.</summary>
    public SKImage ImageOn(GRRecordingContext? card)
    {
        keptUntil = Clock.Frame + FramesKeptUnused;
        if ((card is null ? image : texture) is { } ready)
            return ready;
        if (image is null && texture is null)
            unpacked.Add(this);
        if (card is not GRContext context)
            return image ??= Unpack();

        // A picture too large for the card is left for Skia to cope with.
        var pixels = Unpack();
        texture = pixels.ToTextureImage(context, mipmapped: false, budgeted: false) ?? pixels;
        if (texture != pixels)
            pixels.Dispose();
        return texture;
    }

    /// <summary>Paints with the image, by its own pixels; unfiltered, each is taken as it is.</summary>
    public SKShader ShaderOn(GRRecordingContext? card, bool repeats, bool unfiltered = false)
    {
        var source = ImageOn(card);
        if (shadersFor != card)
            shaders.Free();
        shadersFor = card;
        return unfiltered ? shaders.Unfiltered(source) : shaders.Of(source, repeats);
    }

    /// <summary>Lets the images go with this frame, in whose batch they may still be, and the pixels once nothing draws them.</summary>
    public void Retire()
    {
        keptUntil = long.MinValue;
        Stage.Forget(this);
    }

    /// <summary>Waits until there is room for so many pixels; one picture alone is never kept waiting.</summary>
    static void Borrow(long pixels)
    {
        lock (budget)
        {
            while (pixelsInHand > 0 && pixelsInHand + pixels > MostPixelsInHand)
                Monitor.Wait(budget);
            pixelsInHand += pixels;
        }
    }

    static void GiveBack(long pixels)
    {
        lock (budget)
        {
            pixelsInHand -= pixels;
            Monitor.PulseAll(budget);
        }
    }

    static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    SKImage Unpack()
    {
        using var bitmap = new SKBitmap(Info);
        PackedPixels.Unpack(packed, PixelsOf(bitmap));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    bool Free()
    {
        shaders.Free();
        image?.Dispose();
        texture?.Dispose();
        image = texture = null;
        return true;
    }
}
