using quib.framework;
using static quib.framework.FlowElement;
using static quib.framework.GameButton;
using Slide = quib.framework.SlideController;

namespace quib.wimsel.assets;

/// <summary>
/// The recipe of a mini-game's pause panel: "btn_sound" (Mute), "btn_resume" (Close) and "btn_exit". That one only brings up the question
/// whether to leave, with "btn_confirm" (Confirm) and "btn_cancel"; all this happens within the one panel, so the game stays paused.
/// </summary>
public sealed record PausePanel
{
    public const float AnswerSize = 132;

    const float Width = 660, Height = 340, OptionsHeight = 164;

    static readonly Clip Ask = new Clip("ask", 0.5f)
        .Hide("question", to: Clock.Delta).Hide("menu", from: 0.16f)
        .Scale("menu", (0, 1), (0.16, 0, Ease.InQuad))
        .Scale("question", (0.16, 0), (0.5, 1, Ease.OutBack))
        .Sounding(0.2f, "s_prompt_leave_game");

    static readonly Clip Stay = new Clip("stay", 0.5f)
        .Hide("question", from: 0.16f)
        .Scale("question", (0, 1), (0.16, 0, Ease.InQuad))
        .Scale("menu", (0.16, 0), (0.5, 1, Ease.OutBack));

    public string Id { get; init; } = "panel_pause";

    /// <summary>The panel's behaviour; the usual one pauses the activity.</summary>
    public MenuPanel Panel { get; init; } = new() { pauseActivity = Confirmation.Yes };

    /// <summary>Who peeps over the frame.</summary>
    public Character? Host { get; init; }

    /// <summary>Up to four buttons for a second row, such as <see cref="Buttons.Choice"/> makes.</summary>
    public SceneObject[] Options { get; init; } = [];

    public ACTION ResumeAction { get; init; } = ACTION.Close;

    public ACTION ExitAction { get; init; } = ACTION.Home;

    public ACTION ConfirmAction { get; init; } = ACTION.Confirm;

    public ACTION CancelAction { get; init; } = ACTION.Cancel;

    public SceneObject Build()
    {
        var exit = Buttons.For(ExitAction, "btn_exit", "exit", size: 116);
        return Build(Menu(exit), exit);
    }

    /// <summary>The panel with a first page of the caller's own, named "menu", whose exit button brings up the same question.</summary>
    public SceneObject Build(SceneObject menu, SceneObject exit)
    {
        var confirm = Buttons.For(ConfirmAction, "btn_confirm", "confirm", AnswerSize);
        var cancel = Buttons.For(CancelAction, "btn_cancel", "close", AnswerSize);
        var pages = new SceneObject("pages") { menu, Question(confirm, cancel) }.Stretched();
        var panel = Panels.Sheet(Id, Panel, Panels.Dimmer(), new SceneObject("dialog") { pages }.Stretched().SwoopsIn());

        var turning = new FlowElement { AnimationIn = [new(Ask, "s_sfx_card_flip")], AnimationOut = [new(Stay, "s_sfx_card_flip")] };
        var flows = new FlowController(new Flow("enter", EVENT.AnimateIn, turning), new Flow("exit", EVENT.AnimateOut, turning));
        var slide = new Slide
        {
            gameButtons = [new(exit.Get<GameButton>(), Slide.OPERATION.Open), new(cancel.Get<GameButton>(), Slide.OPERATION.Close)],
        };
        pages.With(turning, flows, slide);
        return panel;
    }

    SceneObject Menu(SceneObject exit)
    {
        var row = Panels.Row(
            "row", 190,
            Buttons.For(ACTION.Mute, "btn_sound", size: 116).PopsIn(0.16f),
            Buttons.For(ResumeAction, "btn_resume", "play", size: 176).Beckoning().PopsIn(0.1f),
            exit.PopsIn(0.22f));
        var page = Page("menu", Height + (Options.Length > 0 ? OptionsHeight : 0), Decor.Bunting(), row.Pin(Anchor.Top, 0, -196));
        if (Options.Length > 0)
        {
            var well = Decor.Well("options", MathF.Min(Options.Length * 148 + 28, Width - 80), 156).Pin(Anchor.Bottom, 0, 126);
            page.Add(well.With(Panels.Row("choices", 144, Options)));
        }
        return page;
    }

    /// <summary>The page that asks whether to leave. The tick is far from where the door was, so that a double tap cannot leave.</summary>
    public SceneObject Question(SceneObject confirm, SceneObject cancel) => Page(
        "question", Height,
        Decor.Label("words", "Leave the game?", 46).Pin(Anchor.Top, 0, -76),
        Panels.Row("row", 190, confirm, Decor.Image("door", "kit/way_out"), cancel).Pin(Anchor.Top, 0, -206));

    SceneObject Page(string name, float height, params SceneObject[] content)
    {
        var page = new SceneObject(name).Sized(Width, height).At(0, Host is null ? 0 : -70);
        if (Host is { } host)
            page.Add(Decor.Face(host, 210).Pin(Anchor.Top, 0, 66));
        return page.With([Decor.Frame("frame", Width, height), .. content]);
    }
}
