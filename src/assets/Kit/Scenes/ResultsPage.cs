using quib.framework;
using static quib.framework.GameButton;

namespace quib.wimsel.assets;

/// <summary>
/// The recipe of the page that ends a scored game: its host dancing, the score in a hollow, a second line under that, "btn_replay" and
/// "btn_exit". The game calls <see cref="Fill"/> once its panel is made up, and plays the late entrances in its own time.
/// </summary>
public sealed class ResultsPage
{
    public const float ExitSize = 116;

    const float Column = 160, LineY = -26;

    readonly SceneObject confetti = Bursts.Confetti().OnCanvas().At(-232, -40), rosette, buttons;

    /// <param name="host">Who dances.</param>
    /// <param name="exit">The button that asks whether to leave, if it is not the usual one.</param>
    public ResultsPage(Character host, SceneObject? exit = null)
    {
        var award = new Clip("award", 0.7f)
            .Scale((0, 0), (0.3, 1.5, Ease.OutQuad), (0.7, 1, Ease.OutBack))
            .Rotate((0, 90), (0.5, -10, Ease.OutBack))
            .Call(0.1f, _ => confetti.Get<ParticleEmitter>().Play())
            .Sounding(0.3f, "s_voice_generic_new_record");
        rosette = Decor.Fitted("new_record", "kit/rosette", 84, 112).At(Column + 160, LineY - 6)
            .With(new FlowElement { AnimationIn = [new(award, "s_sfx_new_record")] });

        Exit = exit ?? Buttons.For(ACTION.Home, "btn_exit", "exit", ExitSize);
        var replay = Buttons.For(ACTION.Replay, "btn_replay", size: Buttons.Large).Beckoning();
        buttons = Panels.Row("buttons", 180, replay, Exit).At(Column + 8, -158).PopsIn();

        // The confetti comes first, so that it never hides the numbers that it cheers.
        Page = Decor.Frame("menu", 860, 540).At(0, -20).With(
            Decor.Rays(420).At(-232, -10),
            confetti,
            host.Create(at: (-232, -178), scale: 0.92f / Canvas.WorldScale, loop: Acts.Dance),
            Decor.Ribbon("Well done!"));
    }

    /// <summary>Named "menu", as <see cref="PausePanel.Build(SceneObject, SceneObject)"/> wants it.</summary>
    public SceneObject Page { get; }

    public SceneObject Exit { get; }

    /// <summary>Brings in the two buttons.</summary>
    public FlowElement ButtonsEntrance => buttons.Get<FlowElement>();

    /// <summary>Pins a rosette on the second line, with confetti and a word of praise.</summary>
    public FlowElement NewRecord => rosette.Get<FlowElement>();

    /// <summary>A hollow's worth of what was collected and how many.</summary>
    public static SceneObject Score(string picture, SceneObject number) =>
        new SceneObject("collected") { Decor.Fitted("picture", picture, 124, 116).At(-138, 2), number.At(62, 2) }.Sized(0, 0);

    /// <summary>The usual second line: a trophy on a pill, with the best score so far.</summary>
    public static SceneObject Best(SceneObject number) =>
        Decor.Image("best", "kit/pill").Sized(260, 78)
            .With(Decor.Fitted("icon", "kit/trophy", 92, 92).Pin(Anchor.Left, 24, 5), number.At(14, 2));

    /// <summary>Fills the hollow and the line under it, and adds the rosette and the buttons.</summary>
    public void Fill(SceneObject score, SceneObject secondLine) =>
        Page.With(Decor.Well("hollow", 430, 150).At(Column, 108).With(score), secondLine.At(Column, LineY), rosette, buttons);
}
