using SkiaSharp;

namespace quib.engine;

/// <summary>Draws the loaded scenes: each camera's view in order of depth, then the overlays.</summary>
static class Stage
{
    static readonly List<(Renderer Renderer, Layers Layer)> cast = [];
    static readonly List<long> order = [];
    static readonly Painter painter = new();
    static PictureSheet? sheet;

    public static void Draw(SKCanvas canvas, Vector2 size, bool exact)
    {
        Gather();
        painter.Sheet = SheetFor(canvas);
        bool cleared = false;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is not null)
                continue;
            if (!cleared && camera.Background is null)
                canvas.Clear(SKColors.Black);
            cleared = true;
            DrawView(canvas, size, camera, exact);
        }
        if (!cleared)
            canvas.Clear(SKColors.Black);

        var zoom = size / Screen.Size;
        painter.Begin(canvas, new Matrix3x2(zoom.X, 0, 0, -zoom.Y, 0, size.Y), new Rect(Vector2.Zero, Screen.Size), exact);
        DrawCast(null);
        painter.Sheet = null;
    }

    public static Picture Capture(Camera camera, int width, int height) => Picture.Paint(width, height, canvas =>
    {
        Gather();
        DrawView(canvas, new(width, height), camera, exact: true);
    });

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
    }

    /// <summary>None for the processor, to which a change of picture costs nothing.</summary>
    static PictureSheet? SheetFor(SKCanvas canvas)
    {
        if (canvas.Context is not { } context)
            return null;
        int side = Screen.Height > 1000 ? 4096 : 2048;
        if (sheet?.Context != context || sheet.Side != side)
        {
            Release();
            sheet = new PictureSheet(context, side);
        }
        sheet.Admit();
        return sheet;
    }

    static void DrawView(SKCanvas canvas, Vector2 size, Camera camera, bool exact)
    {
        if (camera.Background is { } background)
            canvas.Clear(background.ToSkia());
        painter.Begin(canvas, camera.ToPixels(size) * new Matrix3x2(1, 0, 0, -1, 0, size.Y), camera.ViewAt(size.X / size.Y), exact);
        DrawCast(camera);
    }

    static void DrawCast(Camera? camera)
    {
        UiMask? mask = null;
        foreach (long key in order)
        {
            var (renderer, layer) = cast[(int)(key & uint.MaxValue)];
            if (renderer.IsOverlay != (camera is null) || (camera is not null && !renderer.IsDrawnBy(camera, layer)))
                continue;
            try
            {
                float opacity = renderer.Owner.Ui.Group?.TotalAlpha ?? 1;
                if (opacity <= 0 || !renderer.Bounds.Overlaps(painter.Visible))
                    continue;
                UiMask.Switch(painter, mask, mask = UiContext.Above(renderer.Owner).Mask);
                painter.Opacity = opacity;
                renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }
        UiMask.Switch(painter, mask, null);
        painter.End();
    }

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
