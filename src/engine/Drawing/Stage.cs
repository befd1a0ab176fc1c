using SkiaSharp;

namespace quib.engine;

/// <summary>Draws the loaded scenes: each camera's view in order of depth, then the overlays.</summary>
static class Stage
{
    static readonly List<(Renderer Renderer, Layers Layer)> cast = [];
    static readonly List<long> order = [];

    /// <summary>The cameras that are being drawn. None stands for the overlays.</summary>
    static readonly List<Camera?> views = [];

    static readonly Overdraw overdraw = new();
    static readonly Painter painter = new() { Overdraw = overdraw };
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
        DrawViews(canvas, size, exact);
        painter.Sheet = null;
    }

    public static Picture Capture(Camera camera, int width, int height, bool ahead = false)
    {
        void Draw(SKCanvas canvas)
        {
            views.Clear();
            views.Add(camera);
            DrawViews(canvas, new(width, height), exact: true);
        }
        return ahead ? Picture.PaintAhead(width, height, Draw) : Picture.Paint(width, height, Draw, unpacksTogether: true);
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
        if (camera?.Background is { } background && !painter.IsSurveying)
            canvas.Clear(background.ToSkia());
        var toPixels = camera?.ToPixels(size) ?? Matrix3x2.CreateScale(size / Screen.Size);
        var visible = camera?.ViewAt(size.X / size.Y) ?? new Rect(Vector2.Zero, Screen.Size);
        painter.Begin(canvas, toPixels * new Matrix3x2(1, 0, 0, -1, 0, size.Y), visible, exact, size);
        DrawCast(camera);
    }

    static void DrawCast(Camera? camera)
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
                    continue;
                var above = UiContext.Above(renderer.Owner).Mask;
                if (painter.IsOnProcessorLayer && (!renderer.IsDense || above is not null))
                    painter.EndProcessorLayer();
                UiMask.Switch(painter, mask, mask = above);
                if (renderer.IsDense && above is null && painter.TakesProcessorLayers)
                    painter.BeginProcessorLayer(DenseRunFrom(next, camera));
                painter.Opacity = opacity;
                renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }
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

    /// <summary>What the dense renderers that are drawn one after another from this place in the order cover.</summary>
    static Rect DenseRunFrom(int start, Camera? camera)
    {
        var covered = cast[(int)(order[start] & uint.MaxValue)].Renderer.Bounds;
        for (int next = start + 1; next < order.Count; next++)
        {
            var (renderer, layer) = cast[(int)(order[next] & uint.MaxValue)];
            if (!Takes(camera, renderer, layer, out _))
                continue;
            if (!renderer.IsDense || UiContext.Above(renderer.Owner).Mask is not null)
                break;
            covered = covered.Union(renderer.Bounds);
        }
        return covered;
    }

    /// <summary>Whether it draws nothing but pictures, those unclipped, and is likely to be large.</summary>
    static bool MayHide(Renderer renderer) =>
        renderer is Sprite { Size: not null } or Sprite { Picture.PixelSize.X: > 200 } or UiImage { FillAmount: >= 1 }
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
