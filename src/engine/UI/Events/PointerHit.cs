namespace quib.engine;

/// <summary>An object under a point of the screen, and the camera through which it is seen there (none for an overlay).</summary>
public readonly record struct PointerHit(SceneObject Object, Camera? Camera, int Order, bool IsUi)
{
    public Layers Layer => Object.Layer;

    /// <summary>
    /// The later camera wins; then what is fixed to the screen, then the sorting order, then UI, then the order of the tree.
    /// </summary>
    internal bool IsAbove(in PointerHit other) =>
        Rank.CompareTo(other.Rank) is var lead && lead != 0 ? lead > 0 : IsLater(Object, other.Object);

    (int, bool, int, bool) Rank => (Camera?.Depth ?? int.MaxValue, Object.Ui.Canvas is { Mode: not CanvasMode.World }, Order, IsUi);

    static bool IsLater(SceneObject first, SceneObject second)
    {
        if (first.Scene != second.Scene)
            return PlaceOf(first.Scene) > PlaceOf(second.Scene);
        if (second.IsWithin(first) || first.IsWithin(second))
            return !second.IsWithin(first);

        while (first.Parent is { } parent && !second.IsWithin(parent))
            first = parent;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        return first.SiblingIndex > second.SiblingIndex;
    }

    static int PlaceOf(Scene? scene)
    {
        int place = 0;
        while (place < SceneLoader.Loaded.Length && SceneLoader.Loaded[place] != scene)
            place++;
        return place;
    }
}
