/*
 * Builds the menu scene's canvas: the countdown, the main sheet with the running score, the pause
 * panel with the difficulty choices, and the results. The text and countdown objects are made
 * first, since the panels show them and GM_Main or GMP_Results must hold the same instances to
 * update them. Panels are known by the ids in GM_Main.
 */
using static quib.framework.FlowElement;
using static quib.framework.GameButton;

namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipe of the menu scene.</summary>
static class MenuScene
{
    const string Basket = "foodrun/decor/basket";

    static readonly Clip Hop = new Clip("hop", 0.3f).Scale(1, 1.3, 0.95, 1).Rotate(0, -10, 4, 0);
    static readonly Clip Hoist = new Clip("hoist", 0.9f).Scale(1, 1.5, 1.3, 1.4, 1).Rotate(0, -12, 12, -8, 0);

    public static SceneObject Build()
    {
        var (score, countdown) = (new UiText("000", 48), new GMP_Countdown());
        var tally = Digits.Tally("score", Basket, score, width: 200).Pin(Anchor.TopLeft, 150, -Buttons.Inset).SlidesIn(0, 160);
        SceneObject[] levels = [Level(ACTION.Easy), Level(ACTION.Medium), Level(ACTION.Hard)];
        // The hop's player sits on the tally's "icon" child, so only the basket jumps and the
        // digits stay still.
        return new("menu")
        {
            new GM_Main { scoreField = score, gmp_countDown = countdown, scoreHop = tally.Child("icon").Add(new ClipPlayer(Hop)) },
            Panels.Canvas(
                Decor.FingerRing(),
                CountdownPanel.Build(GM_Main.CountdownPanel, countdown),
                Panels.Sheet(GM_Main.MainPanel, new MenuPanel(), tally, Buttons.Pause()),
                new PausePanel { Id = GM_Main.PausePanel, Host = Cast.Pumbo, Options = levels }.Build(),
                Results()),
        };
    }

    static SceneObject Level(ACTION level)
    {
        // The action's own name makes the button's: ACTION.Easy gives "easy" and "btn_easy", so
        // renaming the enum member changes both.
        string name = level.ToString().ToLowerInvariant();
        return Buttons.Choice(level, "btn_" + name, GMC_Main.DifficultyKey, name);
    }

    static SceneObject Results()
    {
        var (score, best) = (Decor.Title("score", "", 104, Palette.Sun), Decor.Label("best_score", "0", 50));
        var (page, pill) = (new ResultsPage(Cast.Pumbo), ResultsPage.Best(best));
        var results = new GMP_Results { scoreField = score.Get<UiText>(), hiScoreField = best.Get<UiText>() };
        // Build comes before the flows below, which are added to the FlowController found on its
        // panel.
        var panel = new PausePanel { Id = GM_Main.ResultsPanel, Panel = results, Host = Cast.Pumbo }.Build(page.Page, page.Exit);
        page.Fill(ResultsPage.Score(Basket, score), pill);

        var trophy = pill.Child("icon").Add(new FlowElement { AnimationIn = [Hoist] });
        // One flow for each outcome: a replay brings in just the buttons, a first best the record
        // notice, and a beaten best also hoists the pill's icon.
        panel.Get<FlowController>().flows.AddRange(
            new Flow(GMP_Results.ReplayFlow, EVENT.AnimateIn, page.ButtonsEntrance),
            new Flow(GMP_Results.FirstBestFlow, EVENT.AnimateIn, page.NewRecord),
            new Flow(GMP_Results.BeatenBestFlow, EVENT.AnimateIn, page.NewRecord, trophy));
        return panel;
    }
}
