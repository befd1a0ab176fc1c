using SkiaSharp;

namespace quib.engine;

/// <summary>Something to draw, with a size and a pivot: an SVG of the content, or pixels such as a photo.</summary>
public sealed class Picture
{
    /// <summary>Art is drawn for a window 720 pixels high that shows ten units.</summary>
    public const float DefaultPixelsPerUnit = 72;

    static readonly Dictionary<string, Picture?> loaded = [];

    /// <summary>How many frames a picture that is painted ahead is left to its painting, before a frame waits for it.</summary>
    const int FramesToPaint = 4;

    readonly SvgRasters? rasters;
    SKImage? pixels;
    ImageShaders shaders;
    Task<byte[]>? png;

    /// <summary>Its pixels being read for another thread, which letting them go must wait for.</summary>
    Task<byte[]>? reading;
    (Task<SKImage> Task, long Frame)? painting;

    Picture(string name, Vector2 pixelSize, Vector2 pivot, float pixelsPerUnit, SvgRasters? rasters, SKImage? pixels)
    {
        (Name, PixelSize, PixelsPerUnit, this.rasters, this.pixels) = (name, pixelSize, pixelsPerUnit, rasters, pixels);
        var size = pixelSize / pixelsPerUnit;
        Bounds = new(-pivot * size, (Vector2.One - pivot) * size);
    }

    /// <summary>The content path.</summary>
    public string Name { get; }

    /// <summary>The size in the picture's own pixels, which are also the units of a canvas.</summary>
    public Vector2 PixelSize { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The area that it covers in world units, around its pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>
    /// How many pixels in from each edge must not be stretched when it frames a piece of UI: the SVG's <c>data-slice</c>.
    /// </summary>
    public float Border { get; private init; }

    /// <summary>
    /// The fixed pixels, which may be gone in the next frame, of a picture that is not an SVG. One that is painted ahead has none
    /// for its first few frames, and then waits for them, so that it is seen in the same frame however fast the painting goes.
    /// </summary>
    internal SKImage? Pixels
    {
        get
        {
            if (painting is { } ahead && Clock.Frame >= ahead.Frame + FramesToPaint)
                (pixels, painting) = (ahead.Task.Result, null);
            return pixels;
        }
    }

    /// <summary>Whether it is painted ahead and has no pixels to show yet: the frame that first shows it would wait for them.</summary>
    public bool IsPainting => painting is { } ahead && Clock.Frame < ahead.Frame + FramesToPaint;

    /// <summary>The pixels, waited for if they are being painted.</summary>
    SKImage Whole => pixels ?? painting?.Task.Result
        ?? Crop(Rect.Unit, (int)MathF.Ceiling(PixelSize.X), (int)MathF.Ceiling(PixelSize.Y)).pixels!;

    /// <summary>The picture at a content path. A missing one is logged as an error and draws nothing.</summary>
    public static Picture Load(string path)
    {
        if (Find(path) is { } picture)
            return picture;
        Content.ReportMissing("picture", path);
        return new(path, Vector2.One, new(0.5f), DefaultPixelsPerUnit, null, null);
    }

    /// <summary>The picture at a content path, if there is one.</summary>
    public static Picture? Find(string path)
    {
        if (loaded.TryGetValue(path, out var picture) || Content.FindFile(path, ".svg") is not { } file)
            return picture;

        // Holds the place meanwhile, so that aliases in a ring come to an end.
        loaded[path] = null;
        string text = File.ReadAllText(file);
        return loaded[path] = SvgHeader.Attribute(text, "data-same-as") is { } original ? Find(original) : FromSvg(text, path);
    }

    /// <summary>A picture from SVG text. Only the root tag is read now; the rest waits until it is to be drawn.</summary>
    public static Picture FromSvg(string text, string name)
    {
        var header = SvgHeader.Read(text, name);
        var rasters = new SvgRasters(text, name, header.Size);
        if (Game.Setup.HasWindow)
            rasters.Prepare();
        return new(name, header.Size, header.Pivot, header.PixelsPerUnit, rasters, null) { Border = header.Border };
    }

    /// <summary>A picture from rows of red, green, blue and alpha bytes, the top row first.</summary>
    public static Picture FromPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var picture = FromImage(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        picture.IsOpaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);
        if (rgba.Length >= 4 && rgba[3] > 0 && !pixels.ContainsAnyExcept(pixels[0]))
            picture.Colour = new(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f);
        return picture;
    }

    /// <summary>The one colour of a picture of pixels that are all alike and not clear.</summary>
    internal Color? Colour { get; private set; }

    /// <summary>
    /// Whether it is solid throughout: one made of pixels, all of them opaque, such as a plain sheet of colour, or a photo of a
    /// view with a background of its own.
    /// </summary>
    internal bool IsOpaque { get; set; }

    /// <summary>A picture from the bytes of a PNG or JPEG file, or none when they are not one.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var encoded = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        return encoded is { Width: <= 8192, Height: <= 8192 } && encoded.ToRasterImage(ensurePixelData: true) is { } image
            ? FromImage(image)
            : null;
    }

    /// <summary>Part of the picture, given as fractions from its bottom left, as a new picture of pixels.</summary>
    public Picture Crop(Rect part, int width, int height) => Paint(width, height, canvas =>
    {
        var painter = new Painter();
        painter.Begin(canvas, new Matrix3x2(width, 0, 0, -height, 0, height), Rect.Unit, exact: true);
        painter.Draw(this, part, Rect.Unit, Matrix3x2.Identity, Color.White);
        painter.End();
    });

    public byte[] ToPng() => png?.Result ?? Encode(Whole);

    /// <summary>Rows of red, green, blue and alpha bytes at the picture's own size, the top row first.</summary>
    public byte[] ToPixels() => ToPixels(Whole);

    /// <summary>Frees the pixels now rather than at some collection. An SVG makes them again when needed; others draw nothing.</summary>
    public void Release()
    {
        rasters?.Release();
        png?.Wait();
        reading?.Wait();
        if (painting is { } ahead)
            pixels = ahead.Task.Result;
        painting = null;
        shaders.Free();
        pixels?.Dispose();
        (pixels, png, reading) = (null, null, null);
    }

    /// <summary>
    /// An SVG's pixels for so many screen pixels to one of its own. Unless <paramref name="exact"/>, a near size will do.
    /// </summary>
    internal Raster? RasterFor(float scale, bool exact, PictureSheet? card = null) => rasters?.For(scale, exact, card);

    internal SKPicture? StrokesInPlaceOf(float scale) => rasters?.StrokesInPlaceOf(scale);

    /// <summary>The pixels that would be drawn at that scale now, if there are any, without starting on others.</summary>
    internal Raster? RasterAtHand(float scale) => rasters?.AtHand(scale);

    /// <summary>Starts on the pixels for that scale on another thread, if they are still to be made.</summary>
    internal void StartRasterFor(float scale) => rasters?.StartOn(scale);

    /// <summary>Paints with the fixed <see cref="Pixels"/>.</summary>
    internal SKShader? Shader(bool repeats) => Pixels is { } fixedPixels ? shaders.Of(fixedPixels, repeats) : null;

    /// <summary><see cref="ToPixels"/> for another thread, once any painting is done.</summary>
    internal Task<byte[]> ToPixelsAhead() => reading =
        painting is { } ahead ? ahead.Task.ContinueWith(done => ToPixels(done.Result), TaskScheduler.Default) : Task.FromResult(ToPixels());

    /// <summary>Starts on <see cref="ToPng"/> on another thread: for a photograph it takes many frames.</summary>
    internal Picture EncodedAhead()
    {
        var image = Whole;
        png = Task.Run(() => Encode(image));
        return this;
    }

    /// <param name="unpacksTogether">
    /// Whether the pictures that it draws are unpacked side by side once it has been recorded, rather than one after another
    /// as they come; they are then let go of with it, which suits a view that is taken now and then.
    /// </param>
    internal static Picture Paint(int width, int height, Action<SKCanvas> paint, bool unpacksTogether = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        using var canvas = new BandedCanvas(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var unpacking = unpacksTogether ? Raster.DeferUnpacking() : null;
        try
        {
            paint(canvas.Begin());
        }
        finally
        {
            unpacking?.Close();
        }
        unpacking?.Unpack();
        canvas.End();
        bitmap.SetImmutable();
        return FromImage(SKImage.FromBitmap(bitmap));
    }

    /// <summary>
    /// Like <see cref="Paint"/>, but only what is to be drawn is taken now: the pixels are painted on other threads, and the
    /// picture shows them a few frames later. For a photo, whose painting would otherwise hold up a frame.
    /// </summary>
    internal static Picture PaintAhead(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        var canvas = new BandedCanvas(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var unpacking = Raster.DeferUnpacking();
        try
        {
            paint(canvas.Begin());
        }
        catch
        {
            canvas.Dispose();
            bitmap.Dispose();
            unpacking.Dispose();
            throw;
        }
        finally
        {
            unpacking.Close();
        }

        var painted = canvas.EndAhead(first: unpacking.Unpack).ContinueWith(done =>
        {
            using (bitmap)
            using (canvas)
            using (unpacking)
            {
                done.GetAwaiter().GetResult();
                bitmap.SetImmutable();
                return SKImage.FromBitmap(bitmap);
            }
        }, TaskScheduler.Default);
        return new("pixels", new(width, height), new(0.5f), DefaultPixelsPerUnit, null, null) { painting = (painted, Clock.Frame) };
    }

    /// <summary>Takes other pixels of the same size, for a picture that moves.</summary>
    internal void Replace(SKImage image)
    {
        Release();
        Colour = null;
        pixels = image;
    }

    internal static void ReleaseAll() => ReleaseUnder("");

    internal static void ReleaseUnder(string prefix)
    {
        foreach (var (path, picture) in loaded)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            picture?.Release();
            loaded.Remove(path);
        }
    }

    internal static Picture FromImage(SKImage image) =>
        new("pixels", new(image.Width, image.Height), new(0.5f), DefaultPixelsPerUnit, null, image);

    public override string ToString() => Name;

    static unsafe byte[] ToPixels(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        byte[] rgba = new byte[info.BytesSize];
        fixed (byte* first = rgba)
            image.ReadPixels(info, (nint)first);
        return rgba;
    }

    static byte[] Encode(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
