namespace quib.engine;

/// <summary>Finds what lies under a point of the screen, topmost first.</summary>
static class PointerRaycast
{
    static readonly List<Collider> colliders = [];

    public static void AddGraphics(Vector2 pixel, List<PointerHit> hits)
    {
        foreach (var graphic in UiGraphic.Live)
        {
            if (!graphic.CatchesPointer || !Viewpoint.TryFind(graphic.Owner, out var view))
                continue;
            var point = view.ToWorld(pixel);
            if (graphic.Covers(point) && (UiContext.Above(graphic.Owner).Mask?.Admits(point) ?? true))
                Add(new(graphic.Owner, view.Camera, graphic.EffectiveOrder, IsUi: true), pixel, hits);
        }
    }

    /// <summary>Colliders that nobody listens to are walls and floors, and are left out.</summary>
    public static void AddColliders(Vector2 pixel, List<PointerHit> hits)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is not null)
                continue;
            Physics.OverlapPoint(camera.ScreenToWorld(pixel), colliders, camera.Mask);
            foreach (var collider in colliders)
                if (collider.Owner.ListenerFor(PointerEvents.Any) is not null && Viewpoint.Of(collider.Owner).Camera == camera)
                    Add(new(collider.Owner, camera, OrderOf(collider.Owner), IsUi: false), pixel, hits);
        }
    }

    /// <summary>A collider sorts with the picture that it stands for: the one on or below it, or else the one above.</summary>
    static int OrderOf(SceneObject item)
    {
        if ((item.FindBelow<Renderer>() ?? item.FindAbove<Renderer>()) is { } renderer)
            return renderer.EffectiveOrder;
        int order = 0;
        for (var above = item; above is not null; above = above.Parent)
            order += above.OrderShift;
        return order;
    }

    static void Add(in PointerHit hit, Vector2 pixel, List<PointerHit> hits)
    {
        if (hit.Object.Ui.Group is { AllBlock: false })
            return;
        for (var item = hit.Object; item is not null; item = item.Parent)
            foreach (var component in item.Components)
                if (component is IRaycastFilter filter && component.IsLive && !filter.IsRaycastLocationValid(pixel, hit.Camera))
                    return;

        int place = 0;
        while (place < hits.Count && !hit.IsAbove(hits[place]))
            place++;
        hits.Insert(place, hit);
    }
}
