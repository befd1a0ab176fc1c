namespace quib.engine;

/// <summary>How something is seen: through a camera, or with none as an overlay, whose world is the screen.</summary>
public readonly record struct Viewpoint(Camera? Camera)
{
    /// <summary>The topmost view of the window that takes the object.</summary>
    public static Viewpoint Of(SceneObject item) => TryFind(item, out var viewpoint) ? viewpoint : new(Camera.Main);

    public Vector2 ToWorld(Vector2 pixel) => Camera?.ScreenToWorld(pixel) ?? pixel;

    public Vector2 ToScreen(Vector2 point) => Camera?.WorldToScreen(point) ?? point;

    public Rect ToScreen(in Rect area) => Camera is null ? area : area.Transformed(Camera.ToPixels(Screen.Size));

    internal static bool TryFind(SceneObject item, out Viewpoint viewpoint)
    {
        viewpoint = new(item.Ui.Canvas?.FilledCamera);
        if (item.Ui.Canvas is { Mode: not CanvasMode.World })
            return true;

        var layer = item.Layer;
        foreach (var camera in Camera.All)
            if (camera.Target is null && camera.Mask.Overlaps(layer))
                viewpoint = new(camera);
        return viewpoint.Camera is not null;
    }
}
