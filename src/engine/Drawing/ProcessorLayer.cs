using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace quib.engine;

/// <summary>
/// Paints triangles that fade out at their edges on the processor's cores, in bands side by side, and hands them to the card as
/// one picture. A software card sets up its triangles on a single thread, so thousands of small ones that change every frame
/// are drawn far sooner this way. It draws what the card draws, to the rounding of a colour level.
/// </summary>
sealed unsafe class ProcessorLayer : IThreadPoolWorkItem
{
    const int BandHeight = 16;
    const string Library = "libSkiaSharp";

    readonly SKPixmap pixmap = new();
    // Kept in native memory, since they grow with the mesh in the first frames, and the collector need not know of them.
    Vector2* points;
    Vector4* colours;
    float* solidity;
    int* corners, reach, spans;
    int vertexRoom, cornerRoom, reachRoom, binnedRoom;

    /// <summary>For each band the triangles that reach into it, in the order they were added: those of band b start at starts[b].</summary>
    int* binned;
    int[] starts = [];

    /// <summary>For each band, the columns that its triangles reach, from the first to past the last.</summary>
    int[] reachedFrom = [], reachedTo = [];

    /// <summary>For each band, the columns that have been cleared since the layer began.</summary>
    int[] clearedFrom = [], clearedTo = [];

    /// <summary>What the renderers after the layer's cover solidly, and the last place in the order whose triangles it holds.</summary>
    Overdraw? hiding;
    int hidingAfter, hidingSurvey;

    /// <summary>For each row of the hiding's cells over the area, how many cells show up to each column.</summary>
    int[] shown = [];
    int shownRows, shownColumns, shownTop;

    /// <summary>Whether the layer is shown only where each band's triangles reach, so that the rest of its area is left as it was.</summary>
    bool inParts;

    /// <summary>How many of the triangles have been handed to the painting, and whether that is still going on.</summary>
    int handedOver;
    bool painting;
    int vertexCount, cornerCount, width, height, first, last, unpainted, round;

    /// <summary>The round of painting in its high half, and the bands handed out in it in its low half.</summary>
    long taken;
    byte* pixels;
    SKRectI area;

    // The texture that the screen's layer is handed over in.
    uint texture;
    int textureWidth, textureHeight;
    GRContext? textureCard;
    SKImage? textureImage;

    internal const uint Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, Rgba8 = 0x8058, UnsignedByte = 0x1401, UnpackRowLength = 0x0CF2;

    /// <summary>The calls to the card's library that fill a texture, if the host has given a way to find them.</summary>
    internal static CardCalls? Card => cardCalls ??= Painter.CardFunctions is { } find ? new CardCalls(find) : null;
    static CardCalls? cardCalls;

    internal sealed class CardCalls(Func<string, nint> find)
    {
        public readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        public readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        public readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        public readonly delegate* unmanaged<uint, int, void> PixelStore = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexSubImage2D");
        public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)find("glGenFramebuffers");
        public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)find("glBindFramebuffer");
        public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture =
            (delegate* unmanaged<uint, uint, uint, uint, int, void>)find("glFramebufferTexture2D");
        public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)find("glBlitFramebuffer");
        public readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)find("glDisable");
    }

    /// <summary>Whether its pixels are those of a canvas of this size.</summary>
    public bool Fits(int canvasWidth, int canvasHeight) => canvasWidth == width && canvasHeight == height;

    /// <summary>Starts a layer over an area of a canvas of the given size.</summary>
    /// <param name="inParts">Whether it will be shown only where its triangles reach, as <see cref="Start"/> shows it.</param>
    public void Begin(int canvasWidth, int canvasHeight, SKRectI area, bool inParts)
    {
        // Only if a drawing broke off before the layer's end.
        if (painting)
            FinishPainting();
        if (canvasWidth != width || canvasHeight != height)
            Resize(canvasWidth, canvasHeight);
        (this.area, this.inParts, vertexCount, cornerCount, handedOver, hiding, hidingSurvey) = (area, inParts, 0, 0, 0, null, -1);
        (first, last) = (area.Top / BandHeight, (area.Bottom - 1) / BandHeight);
        Array.Fill(reachedFrom, area.Right, first, last - first + 1);
        Array.Fill(reachedTo, area.Left, first, last - first + 1);
        Array.Fill(clearedFrom, area.Right, first, last - first + 1);
        Array.Fill(clearedTo, area.Left, first, last - first + 1);
    }

    /// <summary>
    /// Leaves out of the painting the triangles that only reach cells which a renderer after the given place in the order fills
    /// solidly. Call before triangles from that place are added.
    /// </summary>
    public void HideUnder(Overdraw? overdraw, int turn)
    {
        (hiding, hidingAfter) = (overdraw, turn);
        if (hidingSurvey < 0)
            hidingSurvey = overdraw?.Surveys ?? 0;
    }

    /// <summary>The triangles added since the painting was last started on.</summary>
    public int Unpainted => cornerCount / 3 - handedOver;

    /// <summary>Whether all that was handed to the painting is painted.</summary>
    public bool IsIdle => !painting || Volatile.Read(ref unpainted) == 0;

    /// <summary>
    /// Starts painting the triangles added so far, on the other cores, once those before them are painted. Each band takes its
    /// triangles in the order they were added, and so the rest can be added meanwhile.
    /// </summary>
    public void PaintSoFar()
    {
        if (painting)
            FinishPainting();
        StartPainting();
    }

    /// <summary>Adds triangles in the canvas's pixels, with a colour for each vertex and its solidity as for the card's ramp.</summary>
    public void Add(ReadOnlySpan<Vector2> canvasPoints, ReadOnlySpan<ushort> indices, ReadOnlySpan<SKColor> vertexColours,
        ReadOnlySpan<float> vertexSolidity)
    {
        int count = canvasPoints.Length;
        // The helpers may be reading the triangles before these.
        if (painting && (vertexCount + count > vertexRoom || cornerCount + indices.Length > cornerRoom))
            FinishPainting();
        if (vertexCount + count > vertexRoom)
        {
            int room = Math.Max(vertexRoom * 2, vertexCount + count);
            points = Resized(points, room);
            colours = Resized(colours, room);
            solidity = Resized(solidity, room);
            vertexRoom = room;
        }
        if (cornerCount + indices.Length > cornerRoom)
        {
            cornerRoom = Math.Max(cornerRoom * 2, cornerCount + indices.Length);
            corners = Resized(corners, cornerRoom);
        }

        canvasPoints.CopyTo(new Span<Vector2>(points + vertexCount, count));
        vertexSolidity[..count].CopyTo(new Span<float>(solidity + vertexCount, count));
        for (int i = 0; i < count; i++)
        {
            var colour = vertexColours[i];
            float alpha = colour.Alpha / 255f;
            colours[vertexCount + i] = new Vector4(colour.Red * alpha, colour.Green * alpha, colour.Blue * alpha, colour.Alpha);
        }
        for (int i = 0; i < indices.Length; i++)
            corners[cornerCount + i] = vertexCount + indices[i];
        (vertexCount, cornerCount) = (vertexCount + count, cornerCount + indices.Length - indices.Length % 3);
    }

    /// <summary>Whether it can be handed to this card later than it is drawn, in a texture of its own.</summary>
    public static bool HandsOverLater(GRContext? card) => card is not null && Card is not null;

    /// <summary>Whether it has been drawn, and is being painted, but has not yet been handed to the card.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Paints what was added since <see cref="Begin"/>, and draws it at its place on a canvas with no matrix.</summary>
    /// <param name="copy">Whether the canvas may read the pixels later, when they could have changed; a card takes them at once.</param>
    public void End(SKCanvas target, bool copy)
    {
        PaintSoFar();
        FinishPainting();
        DrawAsPicture(target, copy);
    }

    /// <summary>
    /// Starts painting what was added since <see cref="Begin"/> on the other cores, and draws its texture at its place on a canvas
    /// with no matrix. Before that the card is flushed, so that the driver sets up what lies under the layer while the cores paint.
    /// The caller goes on drawing, and calls <see cref="Settle"/> before the card is flushed again, which is when the card first
    /// looks at the texture.
    /// </summary>
    public void Start(SKCanvas target, GRContext card)
    {
        PaintSoFar();
        IsPending = true;
        card.Flush();
        if (texture == 0 || textureCard != card || area.Width > textureWidth || area.Height > textureHeight)
            MakeTexture(card, Card!);
        // Each band only where its triangles reach, since the card blends every pixel that it is given.
        for (int band = first; band <= last; band++)
        {
            int top = Math.Max(band * BandHeight, area.Top), bottom = Math.Min((band + 1) * BandHeight, area.Bottom);
            int from = reachedFrom[band], to = reachedTo[band];
            // Runs of cells that show, as far as the triangles reach.
            for (int cell = from / Overdraw.Cell; from < to; cell++)
            {
                int end = Math.Min((cell + 1) * Overdraw.Cell, to);
                if (!Shows(band, cell, cell + 1))
                {
                    from = end;
                    continue;
                }
                if (end < to && Shows(band, cell + 1, cell + 2))
                    continue;
                var part = SKRect.Create(from, top, end - from, bottom - top);
                target.DrawImage(textureImage!, SKRect.Create(part.Left - area.Left, part.Top - area.Top, part.Width, part.Height), part,
                    SKSamplingOptions.Default);
                from = end;
            }
        }
    }

    /// <summary>Helps to finish the painting, then fills the texture, so that the card finds it whole when it comes to draw it.</summary>
    public void Settle()
    {
        if (!IsPending)
            return;
        IsPending = false;
        FinishPainting();
        var calls = Card!;
        calls.BindTexture(Texture2D, texture);
        calls.PixelStore(UnpackRowLength, width);
        calls.TexSubImage(Texture2D, 0, 0, 0, area.Width, area.Height, Rgba, UnsignedByte, pixels + area.Top * RowBytes + area.Left * 4);
        calls.PixelStore(UnpackRowLength, 0);
        textureCard!.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    void StartPainting()
    {
        Bin();
        painting = true;
        int count = last - first + 1;
        Volatile.Write(ref unpainted, count);
        Volatile.Write(ref round, round + 1);
        Volatile.Write(ref taken, (long)round << 32);
        for (int helpers = Math.Min(Environment.ProcessorCount, count) - 1; helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Paints the bands that no helper has taken yet, and waits for the rest.</summary>
    void FinishPainting()
    {
        PaintBands();

        // By now the helpers are each finishing a band at most.
        var spinner = new SpinWait();
        while (Volatile.Read(ref unpainted) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);
        painting = false;
    }

    void DrawAsPicture(SKCanvas target, bool copy)
    {
        pixmap.Reset(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            (nint)(pixels + area.Top * RowBytes + area.Left * 4), RowBytes);
        nint image = copy ? CopyRasterImage(pixmap.Handle) : NewRasterImage(pixmap.Handle, 0, 0);
        var sampling = SKSamplingOptions.Default;
        DrawImage(target.Handle, image, area.Left, area.Top, &sampling, 0);
        UnrefImage(image);
    }

    void MakeTexture(GRContext card, CardCalls calls)
    {
        FreeTexture();
        (textureWidth, textureHeight) = (Math.Min(RoundedUp(area.Width), width), Math.Min(RoundedUp(area.Height), height));
        uint name;
        calls.GenTextures(1, &name);
        calls.BindTexture(Texture2D, name);
        calls.TexImage(Texture2D, 0, (int)Rgba8, textureWidth, textureHeight, 0, Rgba, UnsignedByte, null);
        (texture, textureCard) = (name, card);
        textureImage = SKImage.FromTexture(card, new GRBackendTexture(textureWidth, textureHeight, false,
            new GRGlTextureInfo(Texture2D, name, Rgba8)), GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        card.ResetContext(GRGlBackendState.TextureBinding);

        // A little room to grow, as the area changes from frame to frame.
        static int RoundedUp(int side) => (side + 255) & ~255;
    }

    void FreeTexture()
    {
        textureImage?.Dispose();
        textureImage = null;
        if (texture != 0 && Card is { } calls && textureCard is { IsAbandoned: false })
        {
            uint name = texture;
            calls.DeleteTextures(1, &name);
        }
        (texture, textureCard, textureWidth, textureHeight) = (0, null, 0, 0);
    }

    int RowBytes => width * 4;

    void IThreadPoolWorkItem.Execute() => PaintBands();

    /// <summary>Lists for each band, in the order they were added, the triangles that reach into it.</summary>
    void Bin()
    {
        int triangles = cornerCount / 3, entries = 0, since = handedOver;
        handedOver = triangles;
        if (reachRoom < triangles)
        {
            reachRoom = Math.Max(reachRoom * 2, triangles);
            reach = Resized(reach, reachRoom);
            spans = Resized(spans, reachRoom);
        }
        CountShown();
        Array.Clear(starts, first, last - first + 2);
        for (int triangle = since; triangle < triangles; triangle++)
        {
            int corner = 3 * triangle;
            Vector2 p0 = points[corners[corner]], p1 = points[corners[corner + 1]], p2 = points[corners[corner + 2]];
            int top = Math.Max((int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))), area.Top) / BandHeight;
            int bottom = Math.Min((int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))), area.Bottom - 1) / BandHeight;
            int from = Math.Max((int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))), area.Left);
            int to = Math.Min((int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))), area.Right);
            reach[triangle] = top << 16 | Math.Max(bottom - top + 1, 0);
            spans[triangle] = from << 16 | Math.Max(to, 0);
            for (int band = top; band <= bottom; band++)
            {
                if (!Reaches(band, from, to))
                    continue;
                starts[band + 1]++;
                entries++;
                (reachedFrom[band], reachedTo[band]) = (Math.Min(reachedFrom[band], from), Math.Max(reachedTo[band], to));
            }
        }
        if (binnedRoom < entries)
        {
            binnedRoom = Math.Max(binnedRoom * 2, entries);
            binned = Resized(binned, binnedRoom);
        }

        // Counted, then each band's share of the list is filled from its start on.
        for (int band = first; band <= last; band++)
            starts[band + 1] += starts[band];
        Span<int> filled = stackalloc int[last - first + 1];
        filled.Clear();
        for (int triangle = since; triangle < triangles; triangle++)
        {
            int top = reach[triangle] >> 16, bands = reach[triangle] & 0xFFFF, from = spans[triangle] >> 16, to = spans[triangle] & 0xFFFF;
            for (int band = top; band < top + bands; band++)
                if (Reaches(band, from, to))
                    binned[starts[band] + filled[band - first]++] = 3 * triangle;
        }
    }

    /// <summary>Counts, from the hiding as it is now, the cells that show in each row of them over the area.</summary>
    void CountShown()
    {
        (shownTop, shownColumns) = (area.Top / Overdraw.Cell, (width + Overdraw.Cell - 1) / Overdraw.Cell);
        // A survey begun since the triangles were given holds other cells, and hides nothing of these.
        if (hiding is not null && hiding.Surveys != hidingSurvey)
            hiding = null;
        shownRows = hiding is null ? 0 : (area.Bottom - 1) / Overdraw.Cell - shownTop + 1;
        if (shown.Length < shownRows * (shownColumns + 1))
            shown = new int[shownRows * (shownColumns + 1)];
        for (int row = 0; row < shownRows; row++)
        {
            int at = row * (shownColumns + 1);
            shown[at] = 0;
            for (int column = 0; column < shownColumns; column++)
                shown[at + column + 1] = shown[at + column] + (hiding!.IsHiddenAfter(column, shownTop + row, hidingAfter) ? 0 : 1);
        }
    }

    /// <summary>Whether any of a band's cells between two columns of cells shows.</summary>
    bool Shows(int band, int fromCell, int toCell)
    {
        int row = band * BandHeight / Overdraw.Cell - shownTop;
        if (hiding is null || row < 0 || row >= shownRows)
            return true;
        toCell = Math.Min(toCell, shownColumns);
        int at = row * (shownColumns + 1);
        return fromCell >= toCell || shown[at + toCell] - shown[at + fromCell] > 0;
    }

    /// <summary>Whether a triangle over these columns of a band can be seen there.</summary>
    bool Reaches(int band, int from, int to) => from >= to || Shows(band, from / Overdraw.Cell, (to + Overdraw.Cell - 1) / Overdraw.Cell);

    /// <summary>A helper that comes late finds no band left, or a later round, and touches nothing.</summary>
    void PaintBands()
    {
        while (Interlocked.Increment(ref taken) is var ticket && ticket >> 32 == Volatile.Read(ref round)
            && (int)ticket - 1 is var index && first + index <= last)
        {
            int band = first + index, top = Math.Max(band * BandHeight, area.Top), bottom = Math.Min((band + 1) * BandHeight, area.Bottom);
            ClearAsFarAsReached(band, top, bottom);
            for (int i = starts[band]; i < starts[band + 1]; i++)
                Fill(binned[i], top, bottom);
            Interlocked.Decrement(ref unpainted);
        }
    }

    /// <summary>Clears the columns of a band that its triangles now reach, or all of its area, where that was not done before.</summary>
    void ClearAsFarAsReached(int band, int top, int bottom)
    {
        var (from, to) = inParts ? (reachedFrom[band], reachedTo[band]) : (area.Left, area.Right);
        int done = clearedFrom[band], upTo = clearedTo[band];
        if (from >= to)
            return;
        if (done >= upTo)
            (done, upTo) = (to, to);
        for (int y = top; y < bottom; y++)
        {
            byte* row = pixels + y * RowBytes;
            if (from < done)
                new Span<byte>(row + from * 4, (done - from) * 4).Clear();
            if (upTo < to)
                new Span<byte>(row + upTo * 4, (to - upTo) * 4).Clear();
        }
        (clearedFrom[band], clearedTo[band]) = (Math.Min(from, done), Math.Max(to, upTo));
    }

    /// <summary>
    /// Fills the pixels whose middles the triangle covers, between two rows, as the card does: the colours and the solidity
    /// change evenly across it, and the solidity is held between 0 and 1.
    /// </summary>
    void Fill(int corner, int top, int bottom)
    {
        int i0 = corners[corner], i1 = corners[corner + 1], i2 = corners[corner + 2];
        Vector2 p0 = points[i0], p1 = points[i1], p2 = points[i2];
        float twice = (p1.X - p0.X) * (p2.Y - p0.Y) - (p2.X - p0.X) * (p1.Y - p0.Y);
        if (!(MathF.Abs(twice) > 1e-6f))
            return;

        // Each quantity is a plane over the triangle: its value at p0 and its steps along x and along y.
        float e1y = (p1.Y - p0.Y) / twice, e2y = (p2.Y - p0.Y) / twice, e1x = (p1.X - p0.X) / twice, e2x = (p2.X - p0.X) / twice;
        Vector4 c0 = colours[i0], c1 = colours[i1] - c0, c2 = colours[i2] - c0;
        var colourByX = c1 * e2y - c2 * e1y;
        var colourByY = c2 * e1x - c1 * e2x;
        float s0 = solidity[i0], s1 = solidity[i1] - s0, s2 = solidity[i2] - s0;
        float solidByX = s1 * e2y - s2 * e1y, solidByY = s2 * e1x - s1 * e2x;

        // From the top vertex down: the long edge runs to the bottom one, the short ones by the middle.
        if (p1.Y < p0.Y)
            (p0, p1) = (p1, p0);
        if (p2.Y < p1.Y)
            (p1, p2) = (p2, p1);
        if (p1.Y < p0.Y)
            (p0, p1) = (p1, p0);
        var origin = points[i0];
        var (clipLeft, clipRight, rowBytes) = ((float)area.Left, (float)area.Right, RowBytes);
        byte* canvas = pixels;
        int firstRow = Math.Max((int)MathF.Ceiling(p0.Y - 0.5f), top), lastRow = Math.Min((int)MathF.Ceiling(p2.Y - 0.5f), bottom);
        float longSlope = (p2.X - p0.X) / (p2.Y - p0.Y), upperSlope = (p1.X - p0.X) / (p1.Y - p0.Y);
        float lowerSlope = (p2.X - p1.X) / (p2.Y - p1.Y);
        var stepX = colourByX.AsVector128();
        var across8 = Avx2.IsSupported ? new Gradient(colourByX, solidByX) : default;
        for (int y = firstRow; y < lastRow; y++)
        {
            float middle = y + 0.5f, along = p0.X + (middle - p0.Y) * longSlope;
            float across = middle < p1.Y ? p0.X + (middle - p0.Y) * upperSlope : p1.X + (middle - p1.Y) * lowerSlope;
            int left = Column(float.MinNative(along, across) - 0.5f, clipLeft, clipRight);
            int right = Column(float.MaxNative(across, along) - 0.5f, clipLeft, clipRight);
            if (left >= right)
                continue;
            float dx = left + 0.5f - origin.X, dy = middle - origin.Y;
            float solid = s0 + solidByX * dx + solidByY * dy;
            uint* pixel = (uint*)(canvas + y * rowBytes) + left;
            if (Avx2.IsSupported)
            {
                BlendRow(pixel, right - left, width - left, c0 + colourByX * dx + colourByY * dy, solid, in across8);
                continue;
            }
            var colour = (c0 + colourByX * dx + colourByY * dy).AsVector128();
            for (int x = left; x < right; x++, pixel++, colour += stepX, solid += solidByX)
            {
                if (solid <= 0)
                    continue;
                var source = colour * Math.Min(solid, 1);
                float alpha = source.GetElement(3);
                *pixel = Pack(alpha >= 254.5f ? source : source + Unpack(pixel) * (1 - alpha * (1 / 255f)));
            }
        }
    }

    /// <summary>The first column whose middle lies past an edge, held within the area; the processor's own comparisons keep it quick.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Column(float edge, float clipLeft, float clipRight) =>
        float.ConvertToIntegerNative<int>(MathF.Ceiling(float.MinNative(float.MaxNative(edge, clipLeft), clipRight)));

    /// <summary>How a triangle's colour and solidity change across eight pixels of a row: from the first to each, and to the next eight.</summary>
    readonly struct Gradient
    {
        public readonly Vector256<float> Red, Green, Blue, Alpha, Solidity, RedStep, GreenStep, BlueStep, AlphaStep, SolidityStep;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Gradient(Vector4 colourByX, float solidByX)
        {
            var lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
            (Red, Green, Blue, Alpha) = (lanes * colourByX.X, lanes * colourByX.Y, lanes * colourByX.Z, lanes * colourByX.W);
            Solidity = lanes * solidByX;
            (RedStep, GreenStep, BlueStep) = (Vector256.Create(colourByX.X * 8), Vector256.Create(colourByX.Y * 8), Vector256.Create(colourByX.Z * 8));
            (AlphaStep, SolidityStep) = (Vector256.Create(colourByX.W * 8), Vector256.Create(solidByX * 8));
        }
    }

    /// <summary>
    /// Blends a run of a row's pixels eight at a time, each as the loop above does one. Past the run's end the pixels are read
    /// and written back as they were, but only as far as its own row goes, which no other band touches.
    /// </summary>
    /// <param name="room">How many pixels the row has from the run's start on.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void BlendRow(uint* pixel, int count, int room, Vector4 colour, float solid, in Gradient across)
    {
        Vector256<float> red = Vector256.Create(colour.X) + across.Red, green = Vector256.Create(colour.Y) + across.Green;
        Vector256<float> blue = Vector256.Create(colour.Z) + across.Blue, alpha = Vector256.Create(colour.W) + across.Alpha;
        var solidity = Vector256.Create(solid) + across.Solidity;
        var indices = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var level = Vector256.Create(0xFF);
        for (int done = 0; done < count; done += 8, pixel += 8)
        {
            var kept = Vector256.LessThan(indices, Vector256.Create(count - done));
            bool whole = room - done >= 8;
            var under = whole ? Avx.LoadVector256((int*)pixel) : Avx2.MaskLoad((int*)pixel, kept);
            var share = Avx.Min(Avx.Max(solidity, Vector256<float>.Zero), Vector256<float>.One);
            var over = alpha * share;
            var left = Vector256.ConditionalSelect(Vector256.GreaterThanOrEqual(over, Vector256.Create(254.5f)), Vector256<float>.Zero,
                Vector256<float>.One - over * (1 / 255f));
            var r = Level(red * share + Vector256.ConvertToSingle(under & level) * left);
            var g = Level(green * share + Vector256.ConvertToSingle(under >>> 8 & level) * left);
            var b = Level(blue * share + Vector256.ConvertToSingle(under >>> 16 & level) * left);
            var a = Level(over + Vector256.ConvertToSingle(under >>> 24) * left);
            var blended = Vector256.ConditionalSelect(kept, r | g << 8 | b << 16 | a << 24, under);
            if (whole)
                Avx.Store((int*)pixel, blended);
            else
                Avx2.MaskStore((int*)pixel, kept, blended);
            (red, green, blue) = (red + across.RedStep, green + across.GreenStep, blue + across.BlueStep);
            (alpha, solidity) = (alpha + across.AlphaStep, solidity + across.SolidityStep);
        }
    }

    /// <summary>Colour levels rounded, as the processor rounds, and held between 0 and 255.</summary>
    static Vector256<int> Level(Vector256<float> levels) =>
        Vector256.Min(Vector256.Max(Avx.ConvertToVector256Int32(levels), Vector256<int>.Zero), Vector256.Create(0xFF));

    /// <summary>The colour levels of a pixel, rounded and held between 0 and 255.</summary>
    static uint Pack(Vector128<float> levels)
    {
        if (Sse2.IsSupported)
        {
            var whole = Sse2.ConvertToVector128Int32(levels);
            var shorts = Sse2.PackSignedSaturate(whole, whole);
            return Sse2.PackUnsignedSaturate(shorts, shorts).AsUInt32().ToScalar();
        }
        var rounded = Vector128.Min(Vector128.ConvertToInt32(levels + Vector128.Create(0.5f)), Vector128.Create(255));
        var narrowed = Vector128.Narrow(rounded, rounded).AsUInt16();
        return Vector128.NarrowWithSaturation(narrowed, narrowed).AsUInt32().ToScalar();
    }

    static Vector128<float> Unpack(uint* pixel) => Sse41.IsSupported
        ? Sse2.ConvertToVector128Single(Sse41.ConvertToVector128Int32((byte*)pixel))
        : Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(*pixel).AsByte())).AsInt32());

    /// <summary>What it holds of the system's memory, for its pixels and the triangles it was last given.</summary>
    public long Bytes => (long)RowBytes * height + 4L * textureWidth * textureHeight + (long)vertexRoom * (sizeof(Vector2) + sizeof(Vector4) + sizeof(float))
        + ((long)cornerRoom + 2L * reachRoom + binnedRoom) * sizeof(int);

    /// <summary>Gives its memory back; it may be begun again, and then takes what it needs anew.</summary>
    public void Free()
    {
        FreeTexture();
        NativeMemory.Free(pixels);
        NativeMemory.Free(points);
        NativeMemory.Free(colours);
        NativeMemory.Free(solidity);
        NativeMemory.Free(corners);
        NativeMemory.Free(reach);
        NativeMemory.Free(spans);
        NativeMemory.Free(binned);
        pixels = null;
        points = null;
        colours = null;
        solidity = null;
        corners = reach = spans = binned = null;
        (width, height, vertexRoom, cornerRoom, reachRoom, binnedRoom, vertexCount, cornerCount) = (0, 0, 0, 0, 0, 0, 0, 0);
        starts = reachedFrom = reachedTo = clearedFrom = clearedTo = [];
    }

    void Resize(int canvasWidth, int canvasHeight)
    {
        NativeMemory.Free(pixels);
        (width, height) = (canvasWidth, canvasHeight);
        pixels = (byte*)NativeMemory.Alloc((nuint)(RowBytes * height));
        starts = new int[(height + BandHeight - 1) / BandHeight + 1];
        (reachedFrom, reachedTo) = (new int[starts.Length], new int[starts.Length]);
        (clearedFrom, clearedTo) = (new int[starts.Length], new int[starts.Length]);
    }

    static T* Resized<T>(T* items, int room) where T : unmanaged => (T*)NativeMemory.Realloc(items, (nuint)room * (nuint)sizeof(T));

    [DllImport(Library, EntryPoint = "sk_image_new_raster")]
    static extern nint NewRasterImage(nint pixmap, nint release, nint context);

    [DllImport(Library, EntryPoint = "sk_image_new_raster_copy_with_pixmap")]
    static extern nint CopyRasterImage(nint pixmap);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_image")]
    static extern void DrawImage(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);

    [DllImport(Library, EntryPoint = "sk_image_unref")]
    static extern void UnrefImage(nint image);
}
