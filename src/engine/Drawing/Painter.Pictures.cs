using SkiaSharp;

namespace quib.engine;

// Pictures. A graphics card gets them as a mesh of quads, all through one program; the processor as a batch of sprites.
public sealed unsafe partial class Painter
{
    const int BatchSize = 2048;

    readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[BatchSize];
    readonly SKRect[] sources = new SKRect[BatchSize];
    readonly SKColor[] tints = new SKColor[BatchSize];
    readonly QuadBatch quads = new();
    SKImage? batchImage;

    /// <summary>Whether a large picture that is turned is drawn only within its outline; otherwise it is drawn whole.</summary>
    internal static bool DrawsOutlines { get; set; } = true;

    /// <summary>Whether a large picture that is turned is drawn only in the cells where it shows something; otherwise by its outline or whole.</summary>
    internal static bool CutsTurned { get; set; } = true;

    /// <summary>How many pixels of the canvas have been given to pictures that are turned and drawn in cells, in all.</summary>
    internal static long PixelsInTurnedPieces { get; private set; }

    /// <summary>Whether a plain picture of one colour that covers the whole canvas is drawn as a clear; otherwise as a picture.</summary>
    internal static bool ClearsWith { get; set; } = true;

    /// <summary>
    /// Whether a picture at its own size that stays a fraction of a pixel off is drawn from a copy filtered at that fraction;
    /// otherwise it is filtered in each drawing.
    /// </summary>
    internal static bool ShiftsOnCard { get; set; } = true;

    /// <summary>
    /// Whether a picture whose rows are each of one colour is drawn from a column filtered once for its place; otherwise it is
    /// filtered in each drawing.
    /// </summary>
    internal static bool ColumnsOnCard { get; set; } = true;

    /// <summary>How many times a sheet of one colour over the whole canvas has been laid on as a fill, in all.</summary>
    internal static long CanvasFills { get; private set; }

    /// <summary>Whether a picture of one colour is drawn as that colour; otherwise it is looked up as any picture is.</summary>
    internal static bool ColoursPlainly { get; set; } = true;
    int batched;
    bool batchTinted;

    /// <summary>Draws a picture at its own size around its pivot.</summary>
    public void Draw(Picture picture, in Matrix3x2 world, Color tint) => Draw(picture, Rect.Unit, picture.Bounds, world, tint);

    /// <summary>Stretches part of a picture, given as fractions from its bottom left, over an area.</summary>
    /// <param name="sharpness">Screen pixels to one of the picture's own, where the stretch would be a poor guide to that.</param>
    public void Draw(Picture picture, in Rect part, in Rect area, in Matrix3x2 world, Color tint, float? sharpness = null)
    {
        EndProcessorLayer();
        tint = IsGivingAhead || IsFlyingIn ? tint : Faded(tint);
        var toCanvas = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y) * world * View;
        if (tint.A <= 0)
            return;
        var ownPixels = picture.PixelSize * part.Size;
        float scale = MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant() / (ownPixels.X * ownPixels.Y)));
        if (!float.IsNormal(scale))
            return;
        if (IsGivingAhead)
        {
            // The group that it is in is clear for now, and will show it in the next drawing, which need not then wait for it.
            if (Sheet is not null && OnCanvas(toCanvas))
                picture.RasterAtHand(sharpness ?? scale)?.GiveBeforeShown(Sheet);
            return;
        }
        if (IsFlyingIn)
        {
            if (Sheet is not null)
                picture.RasterAtHand(sharpness ?? scale)?.GiveFlyingIn(Sheet);
            return;
        }
        if (IsPreparing)
        {
            picture.StartRasterFor(sharpness ?? scale);
            return;
        }

        if (IsSurveying && !OnCanvas(toCanvas))
        {
            // About to come into view: its pixels are made ready meanwhile, so that the frame that first shows it need not wait.
            picture.RasterAtHand(sharpness ?? scale)?.Ready(Sheet);
            return;
        }
        if (IsSurveying && !Overdraw.Suits(toCanvas))
        {
            // It will be drawn whole, as nothing can be cut from it; if the card is yet to be given it, it is unpacked meanwhile.
            // What it covers solidly may still hide what is drawn before it.
            var whole = picture.RasterFor(sharpness ?? scale, exact, Sheet);
            if (Sheet is not null)
                whole?.UnpackAhead(Sheet);
            if ((whole is not null || picture.IsOpaque) && tint.A >= 1 && Overdraw is not null && Overdraw.SuitsTurned(toCanvas)
                && SizeOf(whole, picture.Pixels) is { } wholeSize)
                Overdraw.SurveyTurned(whole?.Coverage, toCanvas,
                    new SKRect(part.Min.X * wholeSize.X, (1 - part.Max.Y) * wholeSize.Y, part.Max.X * wholeSize.X, (1 - part.Min.Y) * wholeSize.Y));
            return;
        }
        if (IsSurveying && tint.A < 1)
            return;
        // A plain sheet of colour, such as a cover, hides the dense renderers under it. The pictures under it are still drawn,
        // and so ready for when it goes.
        if (IsSurveying && picture.IsOpaque)
        {
            Overdraw?.SurveySheet(toCanvas);
            return;
        }

        // A child is waiting for this photo, and it is quicker to paint what shows than to rasterise the whole for one use.
        if (exact && Sheet is null && Game.Setup.IsRealTime && part == Rect.Unit
            && picture.StrokesInPlaceOf(sharpness ?? scale) is { } strokes)
        {
            if (!IsSurveying)
                DrawStrokes(strokes, toCanvas, tint);
            return;
        }

        var raster = picture.RasterFor(sharpness ?? scale, exact, Sheet);
        if (SizeOf(raster, picture.Pixels) is not { } size)
            return;
        if (!IsSurveying && raster is not null && IsHiddenWhole(toCanvas))
        {
            // What comes later covers it, as a curtain or a page does: the card is given its pixels all the same, a few large
            // pictures in each drawing, so that it shows at once when the cover goes.
            raster.GiveHidden(Sheet);
            return;
        }

        var source = new SKRect(part.Min.X * size.X, (1 - part.Max.Y) * size.Y, part.Max.X * size.X, (1 - part.Min.Y) * size.Y);
        if (SnapsToPixels && IsAtOwnSize(toCanvas, source))
        {
            // Rounded half up, so that pictures laid edge to edge stay so.
            var offset = toCanvas.Translation - new Vector2(source.Left, source.Top);
            toCanvas.Translation += new Vector2(MathF.Floor(offset.X + 0.5f), MathF.Floor(offset.Y + 0.5f)) - offset;
        }
        if (!IsSurveying && ClearsWith && Sheet is not null && tint == Color.White && raster?.Coverage.Colour is { } colour
            && CoversCanvas(toCanvas))
        {
            // A plain sheet of one colour over the whole view, such as a sky or a haze, gives the same pixels as a clear or a fill
            // of that colour, which spare the card looking up a picture; its pixels need never go to the card.
            Flush();
            canvas.ResetMatrix();
            if (colour >> 24 == 255)
                canvas.Clear(new SKColor((byte)colour, (byte)(colour >> 8), (byte)(colour >> 16)));
            else
                FillCanvas(colour);
            return;
        }
        if (raster is not null && Overdraw is not null && Overdraw.Suits(toCanvas))
        {
            if (IsSurveying)
                Overdraw.Survey(raster.Coverage, toCanvas, source);
            else
                DrawPieces(raster, Overdraw.Cut(raster.Coverage, toCanvas, source), toCanvas, source, tint);
        }
        else if (IsSurveying)
            return;
        else if (Sheet is null)
            AddSprite(raster?.ImageOn(null, Seen(source, source, toCanvas)) ?? picture.Pixels!, toCanvas, source, tint,
                tolerance: part == Rect.Unit ? 0.5f : 0.01f);
        else if (raster is not null && part == Rect.Unit && !Sheet.Takes(raster) && DrawsTurnedPieces(raster, toCanvas, source, tint))
            return;
        else if (raster is not null && DrawsOutlines && part == Rect.Unit && !Sheet.Takes(raster) && raster.Outline is { IsEmpty: false } outline)
            DrawOutlined(raster, outline, toCanvas, source, tint);
        else if (raster is not null)
            AddQuad(raster, toCanvas, source, tint);
        else if (ColoursPlainly && picture.Colour is { } plain)
        {
            // A sheet of one colour, such as one that dims or whitens the view, gives the same pixels as that colour laid on plainly,
            // and looking it up is most of what each pixel costs a software driver.
            var laid = new Color(tint.R * plain.R, tint.G * plain.G, tint.B * plain.B, tint.A * plain.A);
            if (ClearsWith && CoversCanvas(toCanvas))
                FillCanvas(laid.ToSkia());
            else
                AddQuad((SKShader?)null, toCanvas, source, laid);
        }
        else
            AddQuad(picture.Shader(repeats: false), toCanvas, source, tint);
    }

    /// <summary>Whether the square from 0 to 1, so placed, has any part on the canvas.</summary>
    bool OnCanvas(in Matrix3x2 toCanvas)
    {
        Vector2 origin = toCanvas.Translation, across = new(toCanvas.M11, toCanvas.M12), down = new(toCanvas.M21, toCanvas.M22);
        var min = origin + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        var max = origin + Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero);
        return max.X > 0 && max.Y > 0 && min.X < canvasSize.X && min.Y < canvasSize.Y;
    }

    /// <summary>Lays a colour over the whole canvas, given as premultiplied red, green, blue and alpha bytes.</summary>
    void FillCanvas(uint colour)
    {
        onlyCopied = false;
        float alpha = (colour >> 24) / 255f;
        (paint.Shader, paint.BlendMode) = (null, SKBlendMode.SrcOver);
        paint.ColorF = new SKColorF(
            ((colour & 0xff) / 255f) / alpha, ((colour >> 8 & 0xff) / 255f) / alpha, ((colour >> 16 & 0xff) / 255f) / alpha, alpha);
        canvas.DrawPaint(paint);
        paint.Color = SKColors.White;
    }

    /// <summary>
    /// Lays a colour over the whole canvas, as a panel's dimmer does. A software driver fills the canvas with one colour for far
    /// less than it spends on a quad of that colour, which it shades as it would any mesh.
    /// </summary>
    void FillCanvas(SKColor colour)
    {
        Flush();
        canvas.ResetMatrix();
        onlyCopied = false;
        CanvasFills++;
        if (colour.Alpha == 255)
        {
            canvas.Clear(colour);
            return;
        }
        (paint.Shader, paint.BlendMode, paint.Color) = (null, SKBlendMode.SrcOver, colour);
        canvas.DrawPaint(paint);
        paint.Color = SKColors.White;
    }

    /// <summary>Whether the square from 0 to 1, so placed, covers all of the canvas, and is upright.</summary>
    bool CoversCanvas(in Matrix3x2 toCanvas)
    {
        Vector2 origin = toCanvas.Translation, far = origin + new Vector2(toCanvas.M11, toCanvas.M22);
        return toCanvas.M12 == 0 && toCanvas.M21 == 0 && canvasSize.X > 0 && canvasSize.Y > 0
            && Vector2.Min(origin, far) is { X: <= 0, Y: <= 0 } && Vector2.Max(origin, far) is var max
            && max.X >= canvasSize.X && max.Y >= canvasSize.Y;
    }

    /// <summary>Whether renderers later in the order fill every cell that the square from 0 to 1, so placed, touches on the canvas.</summary>
    bool IsHiddenWhole(in Matrix3x2 toCanvas)
    {
        if (Overdraw is null || Overdraw.Surveys != survey)
            return false;
        Vector2 origin = toCanvas.Translation, across = new(toCanvas.M11, toCanvas.M12), down = new(toCanvas.M21, toCanvas.M22);
        var min = Vector2.Max(origin + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero), Vector2.Zero);
        var max = Vector2.Min(origin + Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero), canvasSize);
        return min.X < max.X && min.Y < max.Y
            && Overdraw.HidesAll(new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y)), Overdraw.Turn);
    }

    /// <summary>
    /// The pixels that drawing that part of a source so reads: those that land on the canvas, and a pixel or two around them for
    /// the filtering, and for a batch that puts the far corner up to half a pixel of the canvas from its true place.
    /// </summary>
    SKRectI Seen(in SKRect part, in SKRect source, in Matrix3x2 toCanvas)
    {
        float margin = 2;
        var seen = part;
        if (canvasSize.X > 0 && canvasSize.Y > 0 && Matrix3x2.Invert(FromPixels(source, toCanvas), out var fromCanvas))
        {
            margin += MathF.Max(MathF.Abs(fromCanvas.M11) + MathF.Abs(fromCanvas.M21), MathF.Abs(fromCanvas.M12) + MathF.Abs(fromCanvas.M22));
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(canvasSize.X, 0), new(0, canvasSize.Y), canvasSize])
            {
                var inSource = Vector2.Transform(corner, fromCanvas) + new Vector2(source.Left, source.Top);
                (min, max) = (Vector2.Min(min, inSource), Vector2.Max(max, inSource));
            }
            seen = new SKRect(
                MathF.Max(part.Left, min.X), MathF.Max(part.Top, min.Y), MathF.Min(part.Right, max.X), MathF.Min(part.Bottom, max.Y));
        }
        return new SKRectI((int)MathF.Floor(seen.Left - margin), (int)MathF.Floor(seen.Top - margin),
            (int)MathF.Ceiling(seen.Right + margin), (int)MathF.Ceiling(seen.Bottom + margin));
    }

    /// <summary>From the pixels of a source, counted from its top left, to the canvas.</summary>
    static Matrix3x2 FromPixels(in SKRect source, in Matrix3x2 toCanvas) =>
        Matrix3x2.CreateScale(1 / source.Width, 1 / source.Height) * toCanvas;

    void DrawStrokes(SKPicture strokes, in Matrix3x2 toCanvas, Color tint)
    {
        onlyCopied = false;
        Flush();
        SetMatrix(FromPixels(strokes.CullRect, toCanvas));
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var tinting = tint == Color.White ? null : new SKPaint { ColorFilter = filter };
        canvas.Save();
        canvas.ClipRect(strokes.CullRect);
        canvas.DrawPicture(strokes, tinting);
        canvas.Restore();
    }

    void DrawPieces(
        Raster raster, ReadOnlySpan<(SKRect Canvas, SKRect Source, bool Solid)> pieces, in Matrix3x2 toCanvas, in SKRect source, Color tint)
    {
        if (Sheet is not null)
        {
            // The pieces never overlap, so the solid ones can go together and the rest together: switching between the two
            // costs a call to the card each time, and a picture's rows switch often. The batch in hand is carried on first.
            CopySolid(raster, pieces, tint);
            foreach (bool opaque in (ReadOnlySpan<bool>)[quads.IsOpaque, !quads.IsOpaque])
                for (int i = 0; i < pieces.Length; i++)
                    if (pieces[i] is var (to, from, solid) && (solid && tint.A >= 1) == opaque && !copied[i])
                        AddQuad(raster, new Matrix3x2(to.Width, 0, 0, to.Height, to.Left, to.Top), from, tint, opaque);
            return;
        }

        Flush();
        foreach (var piece in pieces)
        {
            var from = piece.Source.Standardized;
            var image = raster.ImageOn(null, Seen(from, source, toCanvas));
            Batch(image, new(1, 0, from.Left - source.Left, from.Top - source.Top), from, tint);
            if (batched == BatchSize)
                Flush(FromPixels(source, toCanvas));
        }
        Flush(FromPixels(source, toCanvas));
    }

    /// <summary>
    /// A large picture that is turned, drawn only within the outline of what is not clear in it: the driver then fills the same
    /// pixels as for the whole, and passes over the rest. Its triangles meet edge to edge, so it leaves no seams.
    /// </summary>
    void DrawOutlined(Raster raster, ReadOnlySpan<Vector2> outline, in Matrix3x2 toCanvas, in SKRect source, Color tint)
    {
        var texture = raster.ShaderOn(Sheet!.Context, repeats: false, unfiltered: IsOneForOne(toCanvas, source));
        var placement = FromPixels(source, toCanvas);
        int count = outline.Length + 1;
        var triangles = raster.OutlineTriangles;
        MakeRoom(count);
        texels[0] = new Vector2(raster.Width, raster.Height) / 2;
        outline.CopyTo(texels.AsSpan(1));
        for (int i = 0; i < count; i++)
            corners[i] = Vector2.Transform(texels[i], placement);
        vertexColors.AsSpan(0, count).Fill(tint.ToSkia());

        Flush();
        canvas.ResetMatrix();
        (paint.Color, paint.Shader) = (SKColors.White, texture);
        fixed (Vector2* positions = corners, coordinates = texels)
        fixed (SKColor* tints = tint == Color.White ? null : vertexColors)
        fixed (ushort* order = triangles)
        {
            nint mesh = SkiaCalls.MakeVertices(SKVertexMode.Triangles, count, positions, coordinates, tints, triangles.Length, order);
            SkiaCalls.DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            SkiaCalls.FreeVertices(mesh);
        }
        paint.Shader = null;
        AddWork(triangles.Length / 3);
    }

    /// <summary>
    /// A large picture that is turned, drawn in the cells where it shows something, as an upright one is: those that later
    /// renderers hide, and those where it has only clear pixels, are passed over. Each piece takes the picture's pixels where the
    /// whole would, so the pixels are the same. Beyond the picture's edges a piece shows their pixels stretched out, which is
    /// nothing where they are clear; a piece that runs over an edge that is not clear has the whole picture drawn within it.
    /// Only where the cells spare more than the outline does, and few pieces run over such an edge.
    /// </summary>
    bool DrawsTurnedPieces(Raster raster, in Matrix3x2 toCanvas, in SKRect source, Color tint)
    {
        const int MostEdges = 32;
        if (!CutsTurned || Overdraw is null || Overdraw.Surveys != survey || !Overdraw.SuitsTurned(toCanvas)
            || !Matrix3x2.Invert(FromPixels(source, toCanvas), out var toTexels))
            return false;
        var pieces = Overdraw.CutTurned(raster.Coverage, toCanvas, source);
        float shown = 0;
        int edges = 0;
        foreach (var (piece, _, edge) in pieces)
            (shown, edges) = (shown + piece.Width * piece.Height, edges + (edge ? 1 : 0));
        if (edges > MostEdges || shown >= (DrawsOutlines ? raster.OutlineShare : 1) * MathF.Abs(toCanvas.GetDeterminant()))
            return false;

        toTexels *= Matrix3x2.CreateTranslation(source.Left, source.Top);
        var texture = raster.ShaderOn(Sheet!.Context, repeats: false);
        foreach (bool opaque in (ReadOnlySpan<bool>)[quads.IsOpaque, !quads.IsOpaque])
            foreach (var (piece, solid, edge) in pieces)
                if (!edge && (solid && tint.A >= 1) == opaque)
                {
                    if (quads.IsFull || quads.Texture != texture || quads.IsOpaque != opaque)
                        Flush();
                    (quads.Texture, quads.IsOpaque) = (texture, opaque);
                    quads.Add(piece, toTexels, tint);
                    AddWork(8);
                }
        foreach (var (piece, _, edge) in pieces)
        {
            if (!edge)
                continue;
            Flush();
            canvas.ResetMatrix();
            canvas.Save();
            canvas.ClipRect(piece);
            AddQuad(texture, toCanvas, source, tint);
            Flush();
            canvas.Restore();
        }
        PixelsInTurnedPieces += (long)shown;
        return true;
    }

    /// <param name="opaque">Whether all that it covers is to be painted over, which spares reading what is there.</param>
    void AddQuad(Raster raster, in Matrix3x2 toCanvas, SKRect source, Color tint, bool opaque = false)
    {
        // Filtering such a picture would give the same pixels, at several times the cost on a software driver. One from the sheet
        // still joins a filtered batch in hand, as breaking it costs the driver a call, and a flight would break it at every
        // picture that goes by among those that stand.
        bool oneForOne = IsOneForOne(toCanvas, source);
        bool onSheet = Sheet!.TryFind(raster, out var corner);
        var texture = onSheet ? oneForOne && (quads.IsEmpty || quads.Texture != Sheet.Shader) ? Sheet.Unfiltered : Sheet.Shader
            : raster.ShaderOn(Sheet.Context, repeats: false, unfiltered: oneForOne);

        // One whose rows are each of one colour, as a sky is, is filtered down one column, which is then stretched across it.
        if (!oneForOne && ColumnsOnCard && !onSheet && Sheet.Context is GRContext columnCard && raster.Coverage.RowsPlain
            && MathF.Abs(toCanvas.M12) < PlacementTolerance && MathF.Abs(toCanvas.M21) < PlacementTolerance && toCanvas.M22 > 0
            && toCanvas.M22 / source.Height is var down
            && raster.ColumnOn(columnCard, down, toCanvas.M32 - down * source.Top, texture!, out int top) is { } column)
        {
            AddQuad(column, toCanvas, new SKRect(0.25f, toCanvas.M32 - top, 0.75f, toCanvas.M32 + toCanvas.M22 - top), tint, opaque);
            return;
        }

        // One that stays a fraction of a pixel off is filtered there once, and then taken as it is.
        if (!oneForOne && ShiftsOnCard && Sheet.Context is GRContext card && IsAtOwnSize(toCanvas, source)
            && Fraction(toCanvas.Translation - new Vector2(source.Left, source.Top)) is var fraction
            && raster.ShiftedOn(card, fraction, source, texture!, corner) is { } shifted)
        {
            source.Offset(fraction.X, fraction.Y);
            AddQuad(shifted, toCanvas, source, tint, opaque);
            return;
        }
        source.Offset(corner.X, corner.Y);
        AddQuad(texture, toCanvas, source, tint, opaque);
    }

    const float PlacementTolerance = 1 / 512f;

    /// <summary>Whether each pixel of the canvas that the source is placed on takes the middle of one of its pixels.</summary>
    static bool IsOneForOne(in Matrix3x2 toCanvas, in SKRect source)
    {
        static bool Whole(float value) => MathF.Abs(value - MathF.Round(value)) < PlacementTolerance;
        return IsAtOwnSize(toCanvas, source) && Whole(toCanvas.M31 - source.Left) && Whole(toCanvas.M32 - source.Top);
    }

    /// <summary>Whether the source is placed upright at its own size, one of its pixels across one of the canvas's.</summary>
    static bool IsAtOwnSize(in Matrix3x2 toCanvas, in SKRect source) =>
        MathF.Abs(toCanvas.M12) < PlacementTolerance && MathF.Abs(toCanvas.M21) < PlacementTolerance
        && MathF.Abs(toCanvas.M11 - source.Width) < PlacementTolerance && MathF.Abs(toCanvas.M22 - source.Height) < PlacementTolerance;

    /// <summary>
    /// How far an offset lies past the whole pixel before it, from 0 up to 1, in 256ths: cards filter no finer, and so the
    /// fraction of a picture at rest stays the same from drawing to drawing, whatever the last bits of its placement.
    /// </summary>
    static Vector2 Fraction(Vector2 offset) => new(Part(offset.X), Part(offset.Y));

    static float Part(float value) => MathF.Round((value - MathF.Floor(value)) * 256) / 256 % 1;

    void AddQuad(SKShader? texture, in Matrix3x2 toCanvas, in SKRect source, Color tint, bool opaque = false)
    {
        if (quads.IsFull || quads.Texture != texture || quads.IsOpaque != opaque)
            Flush();
        (quads.Texture, quads.IsOpaque) = (texture, opaque);
        quads.Add(toCanvas, source, tint);

        // A picture covers as much as several triangles of a mesh do.
        AddWork(8);
    }

    void AddSprite(SKImage image, in Matrix3x2 toCanvas, in SKRect source, Color tint, float tolerance)
    {
        // A batch can only turn and scale evenly. That will do when it puts the far corner near enough to its true place.
        var placement = FromPixels(source, toCanvas);
        Vector2 across = new(placement.M11, placement.M12), down = new(placement.M21, placement.M22);
        if (Vector2.Distance(across.Perpendicular(), down) * source.Height < tolerance)
        {
            Batch(image, new(across.X, across.Y, placement.M31, placement.M32), source, tint);
            return;
        }
        Flush();
        Batch(image, SKRotationScaleMatrix.Identity, source, tint);
        Flush(placement);
    }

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
}
