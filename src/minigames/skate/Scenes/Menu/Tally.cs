using quib.framework;
using quib.wimsel.assets;
using static quib.framework.GameButton;

namespace quib.wimsel.dravo.skate;

/// <summary>The recipes of the end of a run: the scores, and the question whether to leave.</summary>
static class Tally
{
    static readonly Clip Pop = new Clip("pop", 0.45f).Scale((0, 0), (0.45, 1, Ease.OutBack));

    /// <summary>Two panels for one group, where they take turns.</summary>
    public static SceneObject[] Build()
    {
        var question = new AreYouSurePanel();
        var scores = Scores(question);
        question.OnNoDown += scores.Get<EndGamePanel>().Open;
        return [scores, Question(question)];
    }

    static SceneObject Scores(AreYouSurePanel question)
    {
        var score = Digits.Board("run_score", height: 112);
        var best = Digits.Board("high_score", height: 68, color: Palette.Teal);
        var stars = Bursts.Confetti().OnCanvas().At(0, -40);
        var rosette = Appearing(Decor.Image("new_record", "kit/rosette").At(212, -66).With(Bursts.Twinkle(1.6f, 1.6f).OnCanvas()));
        var buttons = Appearing(Panels.Row(
            "buttons", 220,
            Buttons.Calling("btn_exit", "exit", question.Open, size: 124),
            Buttons.For(ACTION.Replay, "btn_replay", size: Buttons.Large).Beckoning()).Pin(Anchor.Bottom, 0, 6));

        var board = new SceneObject("board")
        {
            Decor.Face(Cast.Dravo, 200).Pin(Anchor.Top, 0, 78),
            Decor.Frame("frame", 660, 420),
            Decor.Bunting(),
            Decor.Well("well", 540, 128).At(0, 50)
                .With(Decor.Fitted("bone", "skate/pickups/golden_bone", 160, 100).At(-168, 0), score.At(84, 0)),
            Decor.Fitted("trophy", "kit/trophy", 92, 88).At(-124, -70),
            best.At(30, -70),
            rosette,
            buttons,
            stars,
        }.Sized(660, 420).At(0, -40);
        board.Child("bone").Transform.LocalRotation = 18;

        return Panels.Sheet("panel_end", new MenuPanel(), Panels.Dimmer(0.3f), board.SwoopsIn()).With(new EndGamePanel
        {
            currentScoreCounter = score.Get<ScoreBoardCounter>(),
            highScoreCounter = best.Get<ScoreBoardCounter>(),
            starParticleEffect = stars.Get<ParticleEmitter>(),
            recordBadge = rosette,
            buttons = buttons,
        });
    }

    // The tick is well away from the door, so that a double tap cannot leave the game.
    static SceneObject Question(AreYouSurePanel question)
    {
        var yes = Buttons.For(ACTION.Confirm, "btn_confirm", "confirm", size: 132)
            .With(new PointerBinding { Down = _ => question.FireYesEvent() });
        var no = Buttons.Calling("btn_cancel", "close", question.FireNoEvent, size: 132, sound: "s_sfx_button_back");
        return Panels.Dialog(
            "panel_are_you_sure", new MenuPanel(), 700, 360,
            Decor.Label("words", "Leave the game?", 46).Pin(Anchor.Top, 0, -80).PopsIn(0.1f, "s_prompt_leave_game"),
            Panels.Row("row", 190, yes, Decor.Image("door", "kit/way_out"), no).Pin(Anchor.Top, 0, -216)).With(question);
    }

    /// <summary>Hidden at first, and pops up when it is made active.</summary>
    static SceneObject Appearing(SceneObject item)
    {
        item.SetActive(false);
        return item.With(new StateMachine().State(Pop));
    }
}
