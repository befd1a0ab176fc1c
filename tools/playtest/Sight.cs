namespace quib.playtest;

/// <summary>Something that a finger can reach now: what it covers of the screen, and a point where a press gets to it.</summary>
readonly record struct Touchable(SceneObject Object, Rect Area, Vector2 Point);

/// <summary>What a player can see and touch. Places are pixels from the bottom left.</summary>
static class Sight
{
    public static string? RunningMode => null;

    public static bool IsOnScreen(string name) => Named(name).Any(item => VisibleArea(item) is not null);

    public static Vector2 Locate(Target target) => target.Name is not { } name
        ? new Vector2(target.Fraction.X, 1 - target.Fraction.Y) * Screen.Size
        : Named(name).Select(VisibleArea).FirstOrDefault(area => area is not null)?.Centre
            ?? throw new PlaytestFailure($"nothing on screen is named {name}");

    public static List<Touchable> Touchables() => [];

    public static string Describe() => $"mode {RunningMode ?? "none"}\n";

    static IEnumerable<SceneObject> Named(string name) => SceneLoader.Objects().Where(item => item.Name == name);

    static Rect? VisibleArea(SceneObject item)
    {
        Rect? area = null;
        foreach (var renderer in item.FindAllBelow<Renderer>().Where(renderer => renderer.IsVisible))
        {
            var camera = Camera.All.ToArray().LastOrDefault(camera => camera.Target is null && renderer.IsDrawnBy(camera, renderer.Owner.Layer));
            var bounds = renderer.IsOverlay || camera is null ? renderer.Bounds
                : Rect.Enclosing([camera.WorldToScreen(renderer.Bounds.Min), camera.WorldToScreen(renderer.Bounds.Max)]);
            area = area?.Union(bounds) ?? bounds;
        }

        return area;
    }
}
