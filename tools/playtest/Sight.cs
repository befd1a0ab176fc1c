using System.Text;
using quib.framework;

namespace quib.playtest;

/// <summary>Finds the things that a script names, and says what a player would see.</summary>
static class Sight
{
    /// <summary>The id of the game mode, once its load has come to an end.</summary>
    public static string? RunningMode => Activity.Exists && Activity.Instance.state == Activity.STATE.RUNNING ? Mode : null;

    static string? Mode => Activity.Exists ? Activity.Instance.currentGameModeController?.controllerID : null;

    public static bool IsOnScreen(string name) => Named(name).Any(item => OnScreen.AreaOf(item) is not null);

    /// <summary>The pixel to press, from the bottom left. Of several objects with one name, one that answers is preferred.</summary>
    public static Vector2 Locate(Target target)
    {
        if (target.Name is not { } name)
            return new Vector2(target.Fraction.X, 1 - target.Fraction.Y) * Screen.Size;

        Vector2? covered = null;
        foreach (var item in Named(name))
        {
            if (OnScreen.PointOn(item) is not { } point)
                continue;
            if (EventSystem.HitAt(point)?.Object.IsWithin(item) == true)
                return point;
            covered ??= point;
        }

        return covered ?? throw new PlaytestFailure($"nothing on screen is named {name}");
    }

    public static string Describe()
    {
        var lines = new StringBuilder($"mode {Mode ?? "none"}\n");
        foreach (var (item, area, _) in OnScreen.Touchables())
            lines.Append($"touch {item.Name} {area.Min.X:0} {Screen.Height - area.Max.Y:0} {area.Width:0} {area.Height:0}\n");
        foreach (var text in OnScreen.Texts())
            lines.Append($"text {text.Owner.Name} {text.Text.ReplaceLineEndings(" ")}\n");
        return lines.ToString();
    }

    static IEnumerable<SceneObject> Named(string name) => SceneLoader.Objects().Where(item => item.Name == name);
}
