using SkiaSharp;
using Svg.Skia;

namespace quib.engine;

/// <summary>
/// The pixels of one SVG. The usual size matches the window exactly; halves and doubles of it are made when the picture is
/// drawn much smaller or larger. In a window the work is done on other threads, and a size at hand stands in meanwhile.
/// </summary>
sealed class SvgRasters(string text, string name, Vector2 size)
{
    const int SmallestLevel = -3, LargestLevel = 2, LongestSide = 4096;
    const float ReferenceHeight = 720;

    static readonly List<SKImage> retired = [];

    readonly Lazy<SKSvg> drawing = new(() => SKSvg.CreateFromSvg(text));
    readonly (float Scale, SKImage? Image)[] levels = new (float, SKImage?)[LargestLevel - SmallestLevel + 1];
    (int Slot, float Scale, Task<SKImage> Task)? job;
    bool broken;

    /// <summary>Dragging the window's edge replaces rasters far faster than the collector, blind to their size, would notice.</summary>
    public static void FreeRetired()
    {
        foreach (var image in retired)
            image.Dispose();
        retired.Clear();
    }

    /// <summary>Starts on the usual size, so that it is there before it is first drawn.</summary>
    public void Prepare() => Begin(-SmallestLevel, ScaleOf(0));

    public SKImage? ImageFor(float scale, bool exact)
    {
        // A raster may be magnified by about a quarter before the next size up is worth its memory.
        int level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / ScaleOf(0)) - 0.3f), SmallestLevel, LargestLevel);
        int slot = level - SmallestLevel;
        float wanted = ScaleOf(level);

        if (job is { Task.IsCompleted: true })
            Finish();
        while (levels[slot].Scale != wanted && !broken)
        {
            if (job is null)
                Begin(slot, wanted);
            if (!exact && Nearest(slot) is { } standIn)
                return standIn;
            Finish();
        }
        return levels[slot].Image;
    }

    public void Release()
    {
        job = null;
        foreach (var level in levels)
            level.Image?.Dispose();
        Array.Clear(levels);
    }

    static float ScaleOf(int level) => MathF.ScaleB(Screen.Height / ReferenceHeight, level);

    void Begin(int slot, float scale) => job = (slot, scale, Task.Run(() => Rasterise(scale)));

    void Finish()
    {
        var (slot, scale, task) = job!.Value;
        job = null;
        try
        {
            // The image that this replaces may still be in this frame's batch, so it is freed in the next.
            if (levels[slot].Image is { } replaced)
                retired.Add(replaced);
            levels[slot] = (scale, task.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            broken = true;
            Log.Exception(exception, $"the picture \"{name}\"");
        }
    }

    SKImage? Nearest(int slot)
    {
        for (int i = slot; i < levels.Length; i++)
            if (levels[i].Image is { } larger)
                return larger;
        for (int i = slot - 1; i >= 0; i--)
            if (levels[i].Image is { } smaller)
                return smaller;
        return null;
    }

    SKImage Rasterise(float scale)
    {
        var picture = drawing.Value.Picture ?? throw new FormatException("It holds nothing to draw.");
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y))));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
