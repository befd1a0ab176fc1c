using SkiaSharp;

namespace quib.engine;

/// <summary>Draws the loaded scenes: each camera's view in order of depth, then the overlays.</summary>
static class Stage
{
    static readonly List<(Renderer Renderer, Layers Layer)> cast = [];
    static readonly List<long> order = [];

    /// <summary>The cameras that are being drawn. None stands for the overlays.</summary>
    static readonly List<Camera?> views = [];

    /// <summary>
    /// How far beyond a moving view, as a share of its longer side, pictures are readied for it. A camera that flies between
    /// the world's zones brings in ground that is a screen wide within a few frames.
    /// </summary>
    const float ReadiedMargin = 0.25f;

    /// <summary>
    /// How many drawings ahead a large picture that flies into the view is given to the card: the strips of a zone come in
    /// together, and each goes in a drawing of its own.
    /// </summary>
    const int DrawingsFlownAhead = 6;

    static readonly Overdraw overdraw = new();
    static readonly Painter painter = new() { Overdraw = overdraw };
    static readonly MakingAhead ahead = new();
    static PictureSheet? sheet;

    /// <summary>How many times the screen has been drawn.</summary>
    public static long Drawings { get; private set; }

    /// <summary>What the layers painted on the processor hold of the system's memory.</summary>
    internal static long ProcessorLayerBytes => painter.LayerBytes;

    public static void Draw(SKCanvas canvas, Vector2 size, bool exact)
    {
        Drawings++;
        // The rehearsal begins with the first sheet, but does not hold up the first picture.
        bool rehearsing = Rehearsal.IsOn;
        Raster.BeginDrawing();
        Raster.GiveBackTextures();
        painter.Sheet = SheetFor(canvas);
        painter.Flushed();
        if (rehearsing && canvas.Context is GRContext card)
            Rehearsal.PlayNext(painter, canvas, card);

        views.Clear();
        foreach (var camera in Camera.All)
            if (camera.Target is null)
                views.Add(camera);
        views.Add(null);
        if (views[0]?.Background is null)
            canvas.Clear(SKColors.Black);
        try
        {
            DrawViews(canvas, size, exact);
        }
        finally
        {
            // The card takes the frame once it is drawn, and so the layers are to be whole by then.
            painter.SettleLayers();
            painter.Sheet = null;
            Raster.Drawn();
        }
    }

    public static Picture Capture(Camera camera, int width, int height, bool ahead = false)
    {
        void Draw(SKCanvas canvas)
        {
            views.Clear();
            views.Add(camera);
            DrawViews(canvas, new(width, height), exact: true);
        }
        var photo = ahead ? Picture.PaintAhead(width, height, Draw) : Picture.Paint(width, height, Draw, unpacksTogether: true);

        // A view with a background of its own fills every pixel, and so a photo of it hides what lies under it.
        photo.IsOpaque = camera.Background is { A: >= 1 };
        return photo;
    }

    public static void RenderTextures()
    {
        foreach (var camera in Camera.All)
            if (camera.Target is not null)
                camera.Render();
    }

    /// <summary>Lets go of what is on the graphics card, while that is still there.</summary>
    public static void Release()
    {
        sheet?.Dispose();
        sheet = null;
        Raster.FreeAll();
    }

    /// <summary>
    /// Has the card give back the textures of the pictures just freed. Skia keeps a freed texture to use again, up to its whole
    /// budget, and as a scene goes that is tens of megabytes of sizes that the next scene seldom has, held beside its own.
    /// </summary>
    internal static void GiveBackFreedTextures() => (sheet?.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>Takes a raster that will not be drawn again off the sheet, which would otherwise hold its pixels until it is wiped.</summary>
    public static void Forget(Raster raster) => sheet?.Forget(raster);

    /// <summary>None for the processor, to which a change of picture costs nothing.</summary>
    static PictureSheet? SheetFor(SKCanvas canvas)
    {
        if (canvas.Context is not { } context)
            return null;
        if (sheet is null)
            Rehearsal.Begin();
        int side = Screen.Height > 1300 ? 4000 : Screen.Height > 900 ? 2400 : 2000;
        if (sheet?.Context != context || sheet.Side != side)
        {
            Release();
            sheet = new PictureSheet(context, side);
        }
        sheet.Admit();
        return sheet;
    }

    static void DrawViews(SKCanvas canvas, Vector2 size, bool exact)
    {
        Gather();
        if (!cast.Exists(static drawn => drawn.Renderer.IsDense))
            painter.FreeLayers();
        overdraw.Begin(size);

        // Off real time the pictures are waited for at their exact sizes; the large ones are started on together first, so that
        // they are made side by side rather than one after another.
        if (exact && painter.Sheet is null && !Game.Setup.IsRealTime)
        {
            (painter.IsSurveying, painter.IsPreparing) = (true, true);
            foreach (var camera in views)
                DrawView(canvas, size, camera, exact);
            painter.IsPreparing = false;
        }
        foreach (bool surveying in (ReadOnlySpan<bool>)[true, false])
        {
            (painter.IsSurveying, overdraw.Turn) = (surveying, 0);
            foreach (var camera in views)
                DrawView(canvas, size, camera, exact);
        }
    }

    static void DrawView(SKCanvas canvas, Vector2 size, Camera? camera, bool exact)
    {
        // Not where what follows covers the whole canvas solidly, as a wall does: the driver would fill every pixel twice.
        if (camera?.Background is { } background && !painter.IsSurveying
            && !overdraw.HidesAll(new SKRectI(0, 0, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)), overdraw.Turn))
            canvas.Clear(background.ToSkia());
        var toPixels = camera?.ToPixels(size) ?? Matrix3x2.CreateScale(size / Screen.Size);
        var visible = camera?.ViewAt(size.X / size.Y) ?? new Rect(Vector2.Zero, Screen.Size);

        // The survey of a view that is on the move also looks a little beyond it, for what is about to come into it. One at rest
        // lets go of what lies beyond in time, as memory is scarcer than the frame it would take to bring it back.
        // A view that has only just come, as its scene starts under a cover, is not on the move.
        if (painter.IsSurveying && !exact && camera is not null)
        {
            bool moving = camera.LastView is { } last && last != visible;
            camera.LastView = visible;
            if (moving)
                visible = visible.Grown(ReadiedMargin * MathF.Max(visible.Size.X, visible.Size.Y));
        }
        painter.Begin(canvas, toPixels * new Matrix3x2(1, 0, 0, -1, 0, size.Y), visible, exact, size);
        if (!painter.IsSurveying)
            StartMaking(camera);
        try
        {
            DrawCast(camera, exact);
        }
        finally
        {
            ahead.Finish();
        }
    }

    /// <summary>Sets the other cores to make what the renderers that make ahead will draw in this view.</summary>
    static void StartMaking(Camera? camera)
    {
        // A view drawn in the middle of another waits for what that one has started.
        ahead.Finish();
        foreach (var (renderer, layer) in cast)
        {
            try
            {
                if (renderer.MakesAhead && Takes(camera, renderer, layer, out _))
                    ahead.Add(renderer, painter.PixelsPerUnit(renderer.Transform.World));
            }
            catch (Exception)
            {
                // It is made when drawn, and the fault is logged there.
            }
        }
        ahead.Start();
    }

    static void DrawCast(Camera? camera, bool exact)
    {
        UiMask? mask = null;
        for (int next = 0; next < order.Count; next++)
        {
            var (renderer, layer) = cast[(int)(order[next] & uint.MaxValue)];
            overdraw.Turn++;
            if (painter.IsSurveying && !MayHide(renderer))
                continue;
            try
            {
                if (!Takes(camera, renderer, layer, out float opacity))
                {
                    if (painter.IsSurveying && IsAboutToShow(camera, renderer, layer))
                        GiveAhead(renderer);
                    else if (painter.IsSurveying && !exact && IsFlyingIn(camera, renderer, layer))
                        GiveAhead(renderer, flyingIn: true);
                    continue;
                }
                if (renderer.IsDense && !painter.IsSurveying && renderer.DrawnBounds is { } drawn && painter.IsHidden(drawn))
                    continue;
                var above = UiContext.Above(renderer.Owner).Mask;
                if (painter.IsOnProcessorLayer && (!renderer.IsDense || above is not null))
                    painter.EndProcessorLayer();
                UiMask.Switch(painter, mask, mask = above);
                if (renderer.MakesAhead)
                    ahead.Finish();
                if (renderer.IsDense && above is null && painter.TakesProcessorLayers)
                    painter.BeginProcessorLayer(DenseRunFrom(next, camera));
                painter.Opacity = opacity;
                // What flies across the view is drawn at whole pixels, unfiltered: nobody sees half a pixel go by in a frame, and
                // filtering it costs a software card several times as much.
                painter.SnapsToPixels = !exact && Vector2.TransformNormal(renderer.Travel(), painter.View).LengthSquared() >= 1;
                Raster.DrawnNow = renderer.Owner.Scene;
                renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }
        Raster.DrawnNow = null;
        painter.SnapsToPixels = false;
        painter.EndProcessorLayer();
        UiMask.Switch(painter, mask, null);
        painter.End();
    }

    /// <summary>Whether the renderer is drawn in this view, and how opaque.</summary>
    static bool Takes(Camera? camera, Renderer renderer, Layers layer, out float opacity)
    {
        opacity = 0;
        if (renderer.IsOverlay != (camera is null) || (camera is not null && !renderer.IsDrawnBy(camera, layer)))
            return false;
        opacity = renderer.Owner.Ui.Group?.TotalAlpha ?? 1;
        return opacity > 0 && renderer.Bounds.Overlaps(painter.Visible);
    }

    /// <summary>Whether it is a picture in a group that is wholly clear for now, and wants it on the card before it shows.</summary>
    static bool IsAboutToShow(Camera? camera, Renderer renderer, Layers layer) =>
        renderer is Sprite or UiImage && renderer.IsOverlay == (camera is null) && (camera is null || renderer.IsDrawnBy(camera, layer))
        && renderer.Owner.Ui.Group is { TotalAlpha: <= 0, AnyReadiedWhileClear: true } && renderer.Bounds.Overlaps(painter.Visible);

    /// <summary>
    /// Whether it is a picture that flies towards the view, as a zone does on its way in, and would be in it within a few
    /// drawings at the pace it goes.
    /// </summary>
    static bool IsFlyingIn(Camera? camera, Renderer renderer, Layers layer) =>
        renderer is Sprite or UiImage && renderer.IsOverlay == (camera is null) && (camera is null || renderer.IsDrawnBy(camera, layer))
        && renderer.Owner.Ui.Group is not { TotalAlpha: <= 0 } && renderer.TravelAhead(DrawingsFlownAhead) is var ahead
        && ahead != Vector2.Zero && new Rect(renderer.Bounds.Min + ahead, renderer.Bounds.Max + ahead).Overlaps(painter.Visible);

    static void GiveAhead(Renderer renderer, bool flyingIn = false)
    {
        (painter.IsGivingAhead, painter.IsFlyingIn, Raster.DrawnNow) = (!flyingIn, flyingIn, renderer.Owner.Scene);
        try
        {
            renderer.Draw(painter);
        }
        finally
        {
            (painter.IsGivingAhead, painter.IsFlyingIn) = (false, false);
        }
    }

    /// <summary>What the dense renderers that are drawn one after another from this place in the order cover.</summary>
    static Rect DenseRunFrom(int start, Camera? camera)
    {
        var first = cast[(int)(order[start] & uint.MaxValue)].Renderer;
        var covered = first.DrawnBounds;
        for (int next = start + 1; next < order.Count; next++)
        {
            var (renderer, layer) = cast[(int)(order[next] & uint.MaxValue)];
            if (!Takes(camera, renderer, layer, out _))
                continue;
            if (!renderer.IsDense || UiContext.Above(renderer.Owner).Mask is not null)
                break;
            if (renderer.DrawnBounds is { } drawn)
                covered = covered?.Union(drawn) ?? drawn;
        }
        return covered ?? first.Bounds;
    }

    /// <summary>Whether it draws nothing but pictures, those unclipped, and is likely to be large, or is a figure whose body may hide what lies behind.</summary>
    static bool MayHide(Renderer renderer) =>
        renderer is Sprite { Size: not null } or Sprite { Picture.PixelSize.X: > 200 } or UiImage { FillAmount: >= 1 } or Skeleton
        && renderer.Owner.Ui.Mask is null;

    static void Gather()
    {
        Canvas.FitAll();
        cast.Clear();
        order.Clear();
        foreach (var scene in SceneLoader.Loaded)
            Gather(scene.Roots, Layers.Default, 0);
        Gather(SceneLoader.Kept.Roots, Layers.Default, 0);
        order.Sort();
    }

    static void Gather(ReadOnlySpan<SceneObject> objects, Layers parentLayer, int parentShift)
    {
        foreach (var item in objects)
        {
            if (!item.IsActive)
                continue;
            var layer = item.OwnLayer ?? parentLayer;
            int shift = parentShift + item.OrderShift;
            foreach (var component in item.Components)
            {
                if (component is not Renderer { IsLive: true } renderer)
                    continue;
                // One number sorts by order first and by place in the tree second.
                order.Add((long)(renderer.Order + shift) << 32 | (uint)cast.Count);
                cast.Add((renderer, layer));
            }
            Gather(item.Children, layer, shift);
        }
    }
}
