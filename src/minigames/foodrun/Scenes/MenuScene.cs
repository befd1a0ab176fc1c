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
        return new("menu")
        {
            new GM_Main { scoreField = score, gmp_countDown = countdown, scoreHop = tally.Child("icon").Add(new ClipPlayer(Hop)) },
            Panels.Canvas(
                CountdownPanel.Build(GM_Main.CountdownPanel, countdown),
                Panels.Sheet(GM_Main.MainPanel, new MenuPanel(), tally, Buttons.Pause()),
                new PausePanel { Id = GM_Main.PausePanel, Host = Cast.Pumbo, Options = levels }.Build(),
                Results()),
        };
    }

    static SceneObject Level(ACTION level)
    {
        string name = level.ToString().ToLowerInvariant();
        return Buttons.Choice(level, "btn_" + name, GMC_Main.DifficultyKey, name);
    }

    static SceneObject Results()
    {
        var score = new UiText("", 112) { Color = Palette.Sun, Outline = Palette.Plum };
        var best = new UiText("0", 50);
        var pumbo = Cast.Pumbo.Create(at: (-232, -178), scale: 0.92f / Canvas.WorldScale, loop: Acts.Dance);
        var page = Decor.Frame("menu", 860, 540).At(0, -20).With(
            Decor.Rays(420).At(-232, -10),
            pumbo,
            Decor.Ribbon("Well done!"),
            Decor.Well("this_run", 400, 150).At(160, 108).With(
                Decor.Fitted("basket", Basket, 134, 124).At(-116, 2),
                new SceneObject("score") { score }.Sized(230, 140).At(72, 4)),
            Digits.Tally("best", "kit/trophy", best, width: 230).At(160, -24));

        var exit = Buttons.For(ACTION.Home, "btn_exit", "exit", size: 116).At(270, -156).PopsIn(0.15f);
        var replay = Buttons.For(ACTION.Replay, "btn_replay", size: Buttons.Large).Beckoning().At(90, -156).PopsIn();
        var results = new GMP_Results { scoreField = score, hiScoreField = best };
        var panel = new PausePanel { Id = GM_Main.ResultsPanel, Panel = results, Host = Cast.Pumbo }.Build(page, exit);

        // These come after the count, so they join the page only now that the panel's own entrance is made up.
        var (rosette, trophy) = (Rosette().At(304, -30), page.Child("best").Child("icon").Add(new FlowElement { AnimationIn = [Hoist] }));
        page.With(replay, exit, rosette, Bursts.Confetti().OnCanvas().At(160, -24));
        panel.Get<FlowController>().flows.AddRange(
            new Flow(GMP_Results.ReplayFlow, EVENT.AnimateIn, replay.Get<FlowElement>(), exit.Get<FlowElement>()),
            new Flow(GMP_Results.FirstBestFlow, EVENT.AnimateIn, rosette.Get<FlowElement>()),
            new Flow(GMP_Results.BeatenBestFlow, EVENT.AnimateIn, rosette.Get<FlowElement>(), trophy));
        return panel;
    }

    static SceneObject Rosette()
    {
        var award = new Clip("award", 0.7f)
            .Scale((0, 0), (0.3, 1.5, Ease.OutQuad), (0.7, 1, Ease.OutBack))
            .Rotate((0, 90), (0.5, -10, Ease.OutBack))
            .Call(0.1f, rosette => rosette.Parent!.Child("confetti").Get<ParticleEmitter>().Play())
            .Call(0.3f, _ => SoundManager.Instance.Play("s_voice_generic_new_record"));
        return Decor.Fitted("new_best", "kit/rosette", 84, 112).With(new FlowElement { AnimationIn = [new(award, "s_sfx_new_record")] });
    }
}
