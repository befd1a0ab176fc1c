/*
 * Builds the two panels that close a run and wires them to each other. The exit button on the
 * scores opens the question, and answering no opens the scores again. The caller must put both in
 * one MenuPanelGroup, which makes them take turns. The dusk is made by the caller too, and only
 * passed through to EndGamePanel.
 */
using static quib.framework.GameButton;

namespace quib.wimsel.dravo.skate;

/// <summary>The recipes of the end of a run: the scores, and the question whether to leave.</summary>
static class Tally
{
    /// <summary>Two panels for one group, where they take turns.</summary>
    public static SceneObject[] Build(FlowElement dusk)
    {
        // Made before the scores, whose exit button needs its Open method. The way back can be
        // joined only once the scores exist, hence the subscription below.
        var question = new AreYouSurePanel();
        var scores = Scores(question, dusk);
        // Without this a player who declines to leave would not be brought back to the scores.
        question.OnNoDown += scores.Get<EndGamePanel>().Open;
        return [scores, Question(question)];
    }

    static SceneObject Scores(AreYouSurePanel question, FlowElement dusk)
    {
        var score = Digits.Board("run_score", height: 92);
        var best = Digits.Board("high_score", height: 52, color: Palette.Teal);
        // Hung on the best score's row, so that the sparkle moves with it.
        var stars = Bursts.Sparkle().OnCanvas();
        var page = new ResultsPage(Cast.Dravo, Buttons.Calling("btn_exit", "exit", question.Open, ResultsPage.ExitSize));
        var panel = Panels.Sheet("panel_end", new MenuPanel(), page.Page.SwoopsIn());
        page.Fill(ResultsPage.Score("skate/pickups/golden_bone", score), ResultsPage.Best(best).With(stars));
        page.Page.Child("picture").Transform.LocalRotation = 25;
        // EndGamePanel gets its parts from the finished page. The last emitter below the stars is
        // the one it plays, so there must be at least one, and their order matters.
        return panel.With(new EndGamePanel
        {
            currentScoreCounter = score.Get<ScoreBoardCounter>(),
            highScoreCounter = best.Get<ScoreBoardCounter>(),
            starParticleEffect = stars.FindAllBelow<ParticleEmitter>()[^1],
            recordBadge = page.NewRecord,
            dusk = dusk,
            buttons = page.ButtonsEntrance,
        });
    }

    static SceneObject Question(AreYouSurePanel question)
    {
        // Yes is fired by the binding as soon as the pointer goes down, whereas no is handed to
        // its button as the action to call.
        var yes = Buttons.For(ACTION.Confirm, "btn_confirm", "confirm", PausePanel.AnswerSize)
            .With(new PointerBinding { Down = _ => question.FireYesEvent() });
        var no = Buttons.Calling("btn_cancel", "close", question.FireNoEvent, PausePanel.AnswerSize, "s_sfx_button_back");
        var page = new PausePanel { Host = Cast.Dravo }.Question(yes, no).PopsIn(0.05f, "s_prompt_leave_game");
        return Panels.Sheet("panel_are_you_sure", new MenuPanel(), page).With(question);
    }
}
