using quib.framework;

namespace quib.wimsel.assets;

/// <summary>
/// The skeleton of a menu:
/// <code>
/// new SceneObject("MC_Game") { new GameMenu(), Panels.Canvas(
///     Panels.Sheet("panel_main", new MenuPanel(), Buttons.Pause()),
///     new PausePanel { Host = Cast.Zov }.Build()) }
/// </code>
/// </summary>
public static class Panels
{
    public static SceneObject Canvas(params IEnumerable<SceneObject> panels) => Canvas(order: 0, panels);

    public static SceneObject Canvas(int order, params IEnumerable<SceneObject> panels) =>
        new("canvas") { new Canvas(order: order), panels };

    /// <summary>
    /// A see-through panel the size of the window. It fades in and out, together with every <see cref="FlowElement"/> in its content
    /// (see <see cref="Entrances"/>); whatever is added to it afterwards is left out of those two flows.
    /// </summary>
    public static SceneObject Sheet(string id, MenuPanel panel, params IEnumerable<SceneObject> content)
    {
        var sheet = new SceneObject(id) { panel, content }.Stretched().FadesIn(0.15f);
        return sheet.With(FlowController.InAndOut(sheet.FindAllBelow<FlowElement>(includeInactive: true)));
    }

    /// <summary>A panel that dims the window and swoops in a wooden frame, named "frame", with the content on it.</summary>
    public static SceneObject Dialog(string id, MenuPanel panel, float width, float height, params IEnumerable<SceneObject> content) =>
        Sheet(id, panel, Dimmer(), Decor.Frame("frame", width, height).With([.. content]).SwoopsIn());

    /// <summary>Dusk over the whole window, which no finger gets through.</summary>
    public static SceneObject Dimmer(float strength = 0.5f) =>
        new SceneObject("dimmer") { UiImage.Solid(Color.Lerp(Palette.Plum, Palette.Night, 0.35f).WithAlpha(strength)) }.Stretched(-4);

    /// <summary>Spreads objects evenly along a line through the middle of the result, so far apart from centre to centre.</summary>
    public static SceneObject Row(string name, float pitch, params IReadOnlyList<SceneObject> items) =>
        new SceneObject(name) { items.Select((item, i) => item.At((i - (items.Count - 1) / 2f) * pitch, 0)) }.Sized(0, 0);
}
