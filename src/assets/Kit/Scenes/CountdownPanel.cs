using quib.framework;

namespace quib.wimsel.assets;

/// <summary>The recipe of "three, two, one, go!", seen and spoken.</summary>
public static class CountdownPanel
{
    public const float StepTime = 0.85f;

    static readonly Clip Beat = new Clip("beat", StepTime)
        .Scale((0, 0), (0.18, 1.18, Ease.OutQuad), (0.3, 0.96), (0.4, 1), (0.66, 1), (StepTime, 0, Ease.InBack))
        .Rotate("badge", (0, 50), (StepTime, -20, Ease.OutQuad));

    /// <summary>
    /// A panel whose children are the four steps, each with its <see cref="FlowElement"/>, for the given behaviour to play.
    /// </summary>
    public static SceneObject Build(string id, MenuPanel countdown) =>
        new SceneObject(id) { countdown, new UiGroup(), FlowController.InAndOut(), Steps() }.Stretched();

    /// <summary>The steps alone, hidden until each is played, for a game that times them itself.</summary>
    public static SceneObject[] Steps() =>
    [
        Number(3, Palette.Coral), Number(2, Palette.Orange), Number(1, Palette.Sun),
        Step("go", Palette.Leaf, Decor.Title("word", "Go!", 96), "s_voice_countdown_go", "s_sfx_countdown_go"),
    ];

    static SceneObject Number(int number, Color color) => Step(
        $"count_{number}", color, Decor.Fitted("digit", $"kit/digits/{number}", 130, 176),
        $"s_voice_countdown_0{number}", "s_sfx_countdown_beep");

    static SceneObject Step(string name, Color color, SceneObject sign, string voice, string chime)
    {
        var element = new FlowElement { AnimationIn = [new(Beat.Sounding(0.05f, voice), chime)] };
        var player = new ClipPlayer { PlayOnEnable = new Clip("hidden", 0).Scale(0) };
        return new SceneObject(name, at: (0, 60)) { player, element, Decor.Badge("badge", color), sign }.Sized(280, 280);
    }
}
