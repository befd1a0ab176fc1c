using SkiaSharp;

namespace quib.engine;

/// <summary>
/// An SVG's pixels at one size. They are kept packed, and only while they are being drawn is there an image of them: on the
/// graphics card or for the processor, whichever draws. So memory follows what is on screen, not all that has been seen.
/// </summary>
sealed partial class Raster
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

    /// <summary>
    /// From how many pixels a picture is given to the card in bands, a few rows at a time, and how many a band holds. The card
    /// takes a sheet of the largest side already. A band is the least: a picture of its own is given sooner so than unpacked
    /// whole and copied, as the band's pixels are still in the processor's cache when the card takes them.
    /// </summary>
    const long BandPixels = 1 << 17, PixelsGivenInBands = BandPixels;
    const int LargestGivenInBands = 4000;

    /// <summary>How many pixels a drawing may give the card ahead of need: a wide strip of ground.</summary>
    const long PixelsGivenAhead = 2 << 20;

    /// <summary>In how many drawings in a row a large picture must have been hidden before the card is given it ahead of need.</summary>
    const int DrawingsHiddenBeforeGiven = 3;

    static Unpacking? deferred;
    static long pixelsToGiveAhead;

    readonly uint[] packed;
    SKImage? image, texture, madeUnpacked;
    Task<SKImage>? unpacking;

    /// <summary>The card's name for the texture given in bands, which the engine made itself; 0 for any other.</summary>
    uint bandedTexture;
    ImageShaders shaders;
    GRRecordingContext? shadersFor;
    long keptUntil, drawnIn, givenIn;

    /// <summary>The first of the drawings in a row, up to the last, that have drawn or readied it.</summary>
    long wantedSince;

    /// <summary>The scene whose renderers last drew or readied it, in one drawing; <see cref="Several"/> where more than one did.</summary>
    object? drawnFor;

    static readonly object Several = new();
    Vector2[]? outline;
    ushort[]? outlineTriangles;
    float? outlineShare;
    bool outlined;

    /// <summary>Whether a scene has gone since the last drawing.</summary>
    static bool sceneLeft;

    static bool texturesFreed;

    /// <summary>Paints the pixels, which any thread may do.</summary>
    /// <param name="drawnSoon">Whether the picture is wanted at this size now, so that its pixels are kept unpacked as well.</param>
    public Raster(int width, int height, Action<SKCanvas> paint, bool drawnSoon = false)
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
            if (drawnSoon)
            {
                bitmap.SetImmutable();
                madeUnpacked = SKImage.FromBitmap(bitmap);
            }
        }
        finally
        {
            GiveBack(pixels);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public Coverage Coverage { get; }

    /// <summary>What of it is not clear, as a polygon around its middle (<see cref="Coverage.Outline"/>), worked out when first asked.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            if (!outlined)
                (outline, outlined) = (Coverage.Outline(Width, Height), true);
            return outline;
        }
    }

    /// <summary>What share of the whole the <see cref="Outline"/> holds, all of it where there is none.</summary>
    public float OutlineShare => outlineShare ??= Outline.IsEmpty ? 1 : Coverage.AreaOf(Outline) / ((float)Width * Height);

    /// <summary>The triangles that fill the <see cref="Outline"/>, by <see cref="Coverage.Triangles"/>.</summary>
    public ReadOnlySpan<ushort> OutlineTriangles => outlineTriangles ??= Coverage.Triangles(Outline, new Vector2(Width, Height) / 2);

    /// <summary>Whether its pixels are unpacked, or being unpacked, for one drawer or another.</summary>
    public bool IsUnpacked => image is not null || texture is not null || unpacking is not null;

    /// <summary>Whether the card had its pixels before this drawing, as a texture of their own or on its sheet.</summary>
    public bool IsOn(PictureSheet sheet) => (IsOnCard && givenIn != Stage.Drawings) || sheet.Holds(this);

    /// <summary>Whether the card has its pixels as a texture of their own.</summary>
    public bool IsOnCard => texture is not null;

    /// <summary>
    /// The card's name for its texture, if it was given in bands and is on the card now; 0 otherwise. Such a texture holds the
    /// rows from the top, in the order of bytes of the window's own pixels, so that the card can copy parts of it as they are.
    /// </summary>
    public uint CardTexture => texture is not null ? bandedTexture : 0;

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Frees the images that have not been drawn for a while. Call it between drawings. One that the last drawing of the window
    /// drew is kept however many frames have gone since, as it is likely to be drawn in the next: when drawings come seldom, a
    /// large picture would otherwise be made again in each, and for a moment be held twice, packed pixels and texture.
    /// </summary>
    public static void FreeUnused()
    {
        unpacked.RemoveAll(static raster =>
            Clock.Frame > raster.keptUntil && (raster.drawnIn < Stage.Drawings || !Game.Setup.HasWindow) && raster.Free());
    }

    /// <summary>
    /// Has the card give back the textures freed since it last did, which Skia would keep for a while. The drawing does it as it
    /// begins, before it gives the card anything: the card's work of letting them go is then not in a frame's update.
    /// </summary>
    internal static void GiveBackTextures()
    {
        if (!texturesFreed)
            return;
        texturesFreed = false;
        Stage.GiveBackFreedTextures();
    }

    /// <summary>The scene whose renderer the stage is drawing; none outside its renderers.</summary>
    internal static Scene? DrawnNow { get; set; }

    /// <summary>
    /// Once a scene has gone, what only it drew in the last drawing goes at once: the next drawing is the first of the scene that
    /// comes, which gives the card its large pictures, and they would otherwise be made beside those of the scene that went.
    /// That drawing then lets go of all else that it did not draw or ready. It is under a cover, and what it draws, it keeps.
    /// </summary>
    public static void SceneLeft(Scene scene)
    {
        sceneLeft = true;
        unpacked.RemoveAll(raster => raster.drawnFor == scene && raster.unpacking is not { IsCompleted: false } && raster.Free());
    }

    /// <summary>Call at the end of a drawing.</summary>
    public static void Drawn()
    {
        if (!sceneLeft)
            return;
        sceneLeft = false;
        unpacked.RemoveAll(static raster => raster.drawnIn < Stage.Drawings && raster.unpacking is not { IsCompleted: false } && raster.Free());
        GiveBackTextures();
    }

    public static void FreeAll()
    {
        unpacked.RemoveAll(static raster => raster.Free());
        FreeAllShifted();
        FreeAllColumns();
    }

    void Wanted()
    {
        if (wantedSince == 0 || drawnIn + 1 < Stage.Drawings)
            wantedSince = Stage.Drawings;
        drawnFor = drawnIn == Stage.Drawings && drawnFor != DrawnNow ? Several : DrawnNow;
        (keptUntil, drawnIn) = (Clock.Frame + FramesKeptUnused, Stage.Drawings);
    }

    /// <summary>
    /// From now until <see cref="Unpacking.Close"/>, the processor is handed images that are not unpacked yet as pixels to come,
    /// for a drawing that is only recorded now: it unpacks them on the threads that paint it, so the frame is spared the work.
    /// </summary>
    public static Unpacking DeferUnpacking() => deferred = new();

    /// <summary>The image for a graphics card, or with none for the processor. It lasts until the end of the frame at least.</summary>
    /// <param name="seen">
    /// For a drawing that is only recorded now, the part of its pixels that it reads, if it is known; only that part is unpacked.
    /// </param>
    public SKImage ImageOn(GRRecordingContext? card, SKRectI? seen = null)
    {
        Wanted();
        TakeMadeUnpacked();
        if ((card is null ? image : texture) is { } ready)
            return ready;
        if (card is null && deferred is { } later)
            return later.ImageOf(this, seen);
        if (image is null && texture is null && unpacking is null)
            unpacked.Add(this);
        if (card is not GRContext context)
        {
            image ??= unpacking?.Result ?? Unpack();
            unpacking = null;
            return image;
        }

        if (unpacking is null && GoesInBands && GivenInBands(context) is { } given)
        {
            givenIn = Stage.Drawings;
            return texture = given;
        }

        // A picture too large for the card is left for Skia to cope with.
        var pixels = unpacking?.Result ?? Unpack();
        unpacking = null;
        texture = pixels.ToTextureImage(context, mipmapped: false, budgeted: false) ?? pixels;
        givenIn = Stage.Drawings;
        if (texture != pixels)
            pixels.Dispose();
        return texture;
    }

    /// <summary>
    /// Whether the card is given it a band of rows at a time, straight from its packed pixels, unless they are unpacked already.
    /// </summary>
    bool GoesInBands =>
        (long)Width * Height >= PixelsGivenInBands && Math.Max(Width, Height) <= LargestGivenInBands && ProcessorLayer.Card is not null;

    /// <summary>
    /// Starts making, on another thread, the pixels that a graphics card is about to be given, if it has none yet. One that goes
    /// to the card in bands is left to them: unpacked whole, it would be held twice for a moment, and the drawing that gives it
    /// would wait for the unpacking and then for the copy, which takes longer than the bands do.
    /// </summary>
    public void UnpackAhead(PictureSheet sheet)
    {
        if (texture is not null || unpacking is not null || sheet.Holds(this) || (GoesInBands && sheet.Context is GRContext))
            return;
        Wanted();
        StartUnpacking();
    }

    /// <summary>
    /// The pixels that were kept unpacked as it was made are the ones to draw. Call it on the game's thread once it is made: they
    /// are then let go as any unpacked pixels are, if it is not drawn for a while.
    /// </summary>
    public void TakeMadeUnpacked()
    {
        if (madeUnpacked is null)
            return;
        if (image is null && texture is null && unpacking is null)
        {
            unpacked.Add(this);
            unpacking = Task.FromResult(madeUnpacked);
            keptUntil = Clock.Frame + FramesKeptUnused;
        }
        else
            madeUnpacked.Dispose();
        madeUnpacked = null;
    }

    void StartUnpacking()
    {
        if (image is null && texture is null)
            unpacked.Add(this);
        unpacking = Task.Run(Unpack);
    }

    /// <summary>
    /// Readies the picture for a drawing soon. Its pixels are unpacked on another thread, and then given to the graphics card a
    /// few at a time, in frames that do not need them yet; a small one joins the sheet. So they are kept while it stays near.
    /// One that goes to the card in bands is given so, in its turn, and is not unpacked whole first.
    /// </summary>
    public void Ready(PictureSheet? sheet)
    {
        Wanted();
        TakeMadeUnpacked();
        if (sheet is null)
        {
            if (image is null && unpacking is null)
                StartUnpacking();
            return;
        }
        if (texture is not null || sheet.Holds(this))
            return;
        if (unpacking is null && GoesInBands && sheet.Context is GRContext && !sheet.Takes(this))
        {
            if (pixelsToGiveAhead > 0)
            {
                pixelsToGiveAhead -= (long)Width * Height;
                ImageOn(sheet.Context);
            }
        }
        else if (unpacking is null)
            StartUnpacking();
        else if (!unpacking.IsCompleted)
            return;
        else if (sheet.Takes(this))
            sheet.TryFind(this, out _);
        else if (pixelsToGiveAhead > 0)
        {
            pixelsToGiveAhead -= (long)Width * Height;
            ImageOn(sheet.Context);
        }
    }

    /// <summary>
    /// Gives the card a picture that what is drawn over it hides wholly, as drawing it would. One that is too large for the sheet
    /// and new to the card waits until it has been hidden for a few drawings in a row, and then for the room that a drawing has
    /// for pictures ahead of need. Under the cover of a change of scene both scenes are loaded for a drawing or two: the coming
    /// one's large pictures would all reach the card beside those of the one that goes, and what the next scene's camera
    /// glimpses of the one that goes would reach it for nothing. One that is still waiting when the cover goes is given as it
    /// is drawn, as any picture new to the card is.
    /// </summary>
    public void GiveHidden(PictureSheet? sheet)
    {
        if (sheet is not null && texture is null && !sheet.Takes(this))
        {
            Wanted();
            if (Stage.Drawings - wantedSince + 1 < DrawingsHiddenBeforeGiven || pixelsToGiveAhead <= 0)
                return;
            pixelsToGiveAhead -= (long)Width * Height;
        }
        if (sheet is null || !sheet.TryFind(this, out _))
            ImageOn(sheet?.Context);
    }

    /// <summary>
    /// Gives the card a picture that is about to show, as drawing it would. Unlike one readied ahead of need, it goes whatever the
    /// room left in this drawing, as the next drawing would give it anyway.
    /// </summary>
    public void GiveBeforeShown(PictureSheet sheet)
    {
        if (!sheet.TryFind(this, out _))
            ImageOn(sheet.Context);
    }

    /// <summary>The drawing that last gave the card a large picture that flies towards the view.</summary>
    static long flownInGivenIn = long.MinValue;

    /// <summary>
    /// Gives the card a large picture that flies towards the view, a few drawings before it shows: one in a drawing, as the
    /// strips of a zone come in side by side, and together they would hold up the drawing that first shows them. A small one is
    /// readied as any is, for the sheet. One that is not given in bands is unpacked meanwhile, on another thread.
    /// </summary>
    public void GiveFlyingIn(PictureSheet sheet)
    {
        if (texture is not null || sheet.Holds(this) || sheet.Takes(this) || sheet.Context is not GRContext)
        {
            Ready(sheet);
            return;
        }
        Wanted();
        TakeMadeUnpacked();
        if (flownInGivenIn == Stage.Drawings)
            return;
        if (unpacking is null && !GoesInBands)
            StartUnpacking();
        else if (unpacking is null or { IsCompleted: true })
        {
            flownInGivenIn = Stage.Drawings;
            ImageOn(sheet.Context);
        }
    }

    /// <summary>Call before each drawing, which may give the card so many pixels of pictures that it does not need yet.</summary>
    public static void BeginDrawing()
    {
        pixelsToGiveAhead = PixelsGivenAhead;
        BeginShifting();
        BeginColumns();
    }

    /// <summary>Paints with the image, by its own pixels; unfiltered, each is taken as it is.</summary>
    public SKShader ShaderOn(GRRecordingContext? card, bool repeats, bool unfiltered = false)
    {
        var source = ImageOn(card);
        if (card is null && deferred is { } later && source != image)
            return later.ShaderOf(source, repeats, unfiltered);
        if (shadersFor != card)
            shaders.Free();
        shadersFor = card;
        return unfiltered ? shaders.Unfiltered(source) : shaders.Of(source, repeats);
    }

    /// <summary>Lets the images go with this frame, in whose batch they may still be, and the pixels once nothing draws them.</summary>
    public void Retire()
    {
        madeUnpacked?.Dispose();
        madeUnpacked = null;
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

    /// <summary>
    /// Unpacks a large picture a band of rows at a time straight into a texture of the card's, where whole it would for a moment
    /// be held twice, as pixels and as the texture they are copied to: the salon's wall is 16 MB.
    /// </summary>
    unsafe SKImage? GivenInBands(GRContext context)
    {
        if (ProcessorLayer.Card is not { } calls)
            return null;
        const uint Texture2D = ProcessorLayer.Texture2D, Rgba = ProcessorLayer.Rgba, Bytes = ProcessorLayer.UnsignedByte;
        int rows = Math.Max(1, (int)(BandPixels / Width));
        var band = (uint*)NativeMemory.Alloc((nuint)(Width * rows), sizeof(uint));
        uint name;
        try
        {
            calls.GenTextures(1, &name);
            calls.BindTexture(Texture2D, name);
            calls.PixelStore(ProcessorLayer.UnpackRowLength, 0);

            // Given blue first and with no size named, the driver keeps the bytes in that order, as the window's pixels are,
            // which lets it copy solid parts of the picture to the window as they are rather than draw them pixel by pixel.
            calls.TexImage(Texture2D, 0, (int)Rgba, Width, Height, 0, ProcessorLayer.Bgra, Bytes, null);
            var reader = new PackedPixels.Reader(packed);
            for (int top = 0; top < Height; top += rows)
            {
                int height = Math.Min(rows, Height - top);
                var pixels = new Span<uint>(band, Width * height);
                reader.Next(pixels);
                PackedPixels.SwapRedAndBlue(pixels);
                calls.TexSubImage(Texture2D, 0, 0, top, Width, height, ProcessorLayer.Bgra, Bytes, band);
            }
            bandedTexture = name;
        }
        finally
        {
            NativeMemory.Free(band);
            context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        }
        var given = new GRBackendTexture(Width, Height, false, new GRGlTextureInfo(Texture2D, name, ProcessorLayer.Rgba8));
        return SKImage.FromAdoptedTexture(context, given, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>How many pixels have been unpacked whole, each picture at once.</summary>
    internal static long PixelsUnpackedWhole => Interlocked.Read(ref pixelsUnpackedWhole);

    static long pixelsUnpackedWhole;

    /// <summary>How many pixels have been unpacked for drawings that were recorded before them, such as photos.</summary>
    internal static long PixelsUnpackedForLater => Interlocked.Read(ref pixelsUnpackedForLater);

    static long pixelsUnpackedForLater;

    SKImage Unpack()
    {
        Interlocked.Add(ref pixelsUnpackedWhole, (long)Width * Height);
        using var bitmap = new SKBitmap(Info);
        PackedPixels.Unpack(packed, PixelsOf(bitmap));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The images that a recorded drawing was handed before their pixels, which must be unpacked before it is painted.</summary>
    public sealed class Unpacking : IDisposable
    {
        readonly Dictionary<Raster, Coming> images = [];
        readonly List<SKShader> shaders = [];

        /// <summary>The pixels of an image to come, and the part of them that the drawing reads.</summary>
        sealed class Coming(SKBitmap pixels, SKImage image)
        {
            public SKBitmap Pixels { get; } = pixels;

            public SKImage Image { get; } = image;

            public SKRectI Seen { get; set; }
        }

        /// <summary>Hands out no more images to come; those handed out so far are unpacked by <see cref="Unpack"/>.</summary>
        public void Close()
        {
            if (deferred == this)
                deferred = null;
        }

        /// <summary>Any thread may call it, once, after <see cref="Close"/>.</summary>
        public void Unpack() => Parallel.ForEach(images, static pair =>
        {
            var (raster, seen) = (pair.Key, pair.Value.Seen);
            if (IsNone(seen))
                return;
            Interlocked.Add(ref pixelsUnpackedForLater, (long)seen.Width * seen.Height);
            PackedPixels.Unpack(raster.packed, PixelsOf(pair.Value.Pixels), raster.Width, seen);
        });

        /// <summary>Once what was recorded with the images has been painted and let go of.</summary>
        public void Dispose()
        {
            Close();
            foreach (var shader in shaders)
                shader.Dispose();
            foreach (var coming in images.Values)
            {
                coming.Image.Dispose();
                coming.Pixels.Dispose();
            }
            images.Clear();
            shaders.Clear();
        }

        internal SKImage ImageOf(Raster raster, SKRectI? seen)
        {
            var (width, height) = (raster.Width, raster.Height);
            var part = seen is { } some
                ? new SKRectI(Math.Max(some.Left, 0), Math.Max(some.Top, 0), Math.Min(some.Right, width), Math.Min(some.Bottom, height))
                : new SKRectI(0, 0, width, height);
            if (images.TryGetValue(raster, out var made))
            {
                made.Seen = IsNone(made.Seen) ? part : IsNone(part) ? made.Seen : SKRectI.Union(made.Seen, part);
                return made.Image;
            }

            // The image reads the pixels where they lie, so that they can be written after it is recorded. Those outside the part
            // that the drawing reads are never written: clearing them would cost the frame that records it as much as unpacking.
            var pixels = new SKBitmap(raster.Info);
            using var place = pixels.PeekPixels();
            var image = SKImage.FromPixels(place);
            images.Add(raster, new(pixels, image) { Seen = part });
            return image;
        }

        static bool IsNone(SKRectI part) => part.Width <= 0 || part.Height <= 0;

        /// <summary>A shader of an image to come, which is not kept with the raster's own.</summary>
        internal SKShader ShaderOf(SKImage image, bool repeats, bool unfiltered)
        {
            var mode = repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            var shader = image.ToShader(mode, mode, new SKSamplingOptions(unfiltered ? SKFilterMode.Nearest : SKFilterMode.Linear));
            shaders.Add(shader);
            return shader;
        }
    }

    bool Free()
    {
        unpacking?.Result.Dispose();
        unpacking = null;
        shaders.Free();
        image?.Dispose();
        texturesFreed |= texture is not null;
        texture?.Dispose();
        image = texture = null;
        bandedTexture = 0;
        return true;
    }
}
