namespace quib.engine;

/// <summary>Something that answers a finger: the pixels that it covers, and one of them at which a press really reaches it.</summary>
public readonly record struct Touchable(SceneObject Object, Rect Area, Vector2 Point);

/// <summary>What a player could see and touch right now, for tools and tests. Pixels count from the bottom left.</summary>
public static class OnScreen
{
    const int Samples = 9;

    // From the middle outwards, so that the point found is the one that a child would aim for.
    static readonly Vector2[] samples =
    [
        .. Enumerable.Range(0, Samples * Samples)
            .Select(i => new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples)
            .OrderBy(fraction => Vector2.DistanceSquared(fraction, Anchor.Centre)),
    ];

    /// <summary>Every object that a press or a drag can reach.</summary>
    public static List<Touchable> Touchables()
    {
        Canvas.FitAll();
        List<Touchable> found = [];
        foreach (var parts in Surfaces().GroupBy(surface => Receiver(surface.Object), surface => surface.Area))
        {
            if (parts.Key is not { } item || item.Find<UiWidget>() is { Interactable: false } || EventSystem.Current is null)
                continue;
            var whole = parts.Aggregate((a, b) => a.Union(b));
            if (Search(parts.Prepend(whole), hit => Receiver(hit) == item) is { } point)
                found.Add(new(item, whole, point));
        }
        return found;
    }

    /// <summary>The pixels that a finger can reach an object by, also where they lie outside the window; none if it takes no press.</summary>
    public static Rect? ReachOf(SceneObject item)
    {
        Canvas.FitAll();
        return Surfaces(clamped: false).Where(surface => Receiver(surface.Object) == item).Select(surface => surface.Area)
            .Aggregate((Rect?)null, (sum, area) => sum?.Union(area) ?? area);
    }

    /// <summary>Every object that a press at a pixel would reach if nothing lay above it, the topmost first.</summary>
    public static List<SceneObject> AllAt(Vector2 pixel)
    {
        List<PointerHit> hits = [];
        EventSystem.Raycast(pixel, hits);
        return [.. hits.Select(hit => Receiver(hit.Object)).OfType<SceneObject>().Distinct()];
    }

    /// <summary>Every text that has words, is not faded out and lies in the window.</summary>
    public static List<UiText> Texts()
    {
        Canvas.FitAll();
        return SceneLoader.FindAll<UiText>().FindAll(text => text.Text != "" && text.Color.A > 0 && AreaOf(text) is not null);
    }

    /// <summary>The pixels that an object and all below it cover, drawn or touchable; none when nothing of it is in the window.</summary>
    public static Rect? AreaOf(SceneObject item)
    {
        Canvas.FitAll();
        var drawn = item.FindAllBelow<Renderer>().Select(static renderer => AreaOf(renderer)).OfType<Rect>();
        var touchable = Surfaces().Where(surface => surface.Object.IsWithin(item)).Select(surface => surface.Area);
        return drawn.Concat(touchable).Aggregate((Rect?)null, (sum, area) => sum?.Union(area) ?? area);
    }

    /// <summary>The pixels that the pictures of an object and all below it cover, also where they lie outside the window; none when nothing of them is in it.</summary>
    public static Rect? PicturesOf(SceneObject item)
    {
        Canvas.FitAll();
        return item.FindAllBelow<Renderer>().Where(renderer => renderer is not ParticleEmitter)
            .Select(static renderer => AreaOf(renderer, clamped: false)).OfType<Rect>()
            .Aggregate((Rect?)null, (sum, area) => sum?.Union(area) ?? area);
    }

    /// <summary>A pixel at which the pointer meets the object or one below it; failing that, the middle of what is seen of it.</summary>
    public static Vector2? PointOn(SceneObject item)
    {
        if (AreaOf(item) is not { } whole)
            return null;
        var parts = Surfaces().Where(surface => surface.Object.IsWithin(item)).Select(surface => surface.Area).ToList();
        return Search(parts, hit => Receiver(hit) == item) ?? Search(parts, hit => hit.IsWithin(item)) ?? whole.Centre;
    }

    static SceneObject? Receiver(SceneObject item) =>
        item.Ui.Group is { AllInteractable: false } ? null : item.ListenerFor(PointerEvents.Press | PointerEvents.Dragging);

    static Vector2? Search(IEnumerable<Rect> areas, Func<SceneObject, bool> wanted) => areas
        .SelectMany(area => samples.Select(fraction => (Vector2?)area.At(fraction)))
        .FirstOrDefault(point => EventSystem.HitAt(point!.Value) is { } hit && wanted(hit.Object));

    static IEnumerable<(SceneObject Object, Rect Area)> Surfaces(bool clamped = true)
    {
        foreach (var graphic in UiGraphic.Live.ToArray())
            if (graphic.CatchesPointer
                && InWindow(graphic.Owner, graphic.Area.Grown(graphic.Reach).Transformed(graphic.Placement), clamped) is { } area)
                yield return (graphic.Owner, area);
        foreach (var collider in Physics.Colliders)
            if (collider.Owner.ListenerFor(PointerEvents.Any) is not null && InWindow(collider.Owner, collider.Bounds, clamped) is { } area)
                yield return (collider.Owner, area);
    }

    static Rect? AreaOf(Renderer renderer, bool clamped = true) =>
        renderer.IsLive && renderer.Owner.Ui.Group is not { TotalAlpha: <= 0 } ? InWindow(renderer.Owner, renderer.Bounds, clamped) : null;

    /// <summary>Where something is seen, cut to the window unless asked for all of it; none when nothing of it is in the window.</summary>
    static Rect? InWindow(SceneObject item, in Rect bounds, bool clamped = true)
    {
        if (!Viewpoint.TryFind(item, out var view))
            return null;
        var (area, window) = (view.ToScreen(bounds), new Rect(Vector2.Zero, Screen.Size));
        if (new Rect(window.Clamp(area.Min), window.Clamp(area.Max)) is not { Width: > 0.5f, Height: > 0.5f } seen)
            return null;
        return clamped ? seen : area;
    }
}
