using static quib.framework.FlowElement;

namespace quib.wimsel.harvest;

/// <summary>The last panel of a visit. Each count comes up in a hollow and drops into the total; then a trophy takes its place.</summary>
static class ResultsPanel
{
    static readonly Clip Pop = new Clip("pop", 0.4f).Scale((0, 0), (0.4, 1, Ease.OutBack));
    static readonly Clip Swell = new Clip("swell", 0.35f).Scale(1, 1.25, 1);
    static readonly Clip Drop = new Clip("drop", 0.25f).Scale((0, 1), (0.25, 0, Ease.InQuad)).MoveY((0, 0), (0.25, -110, Ease.InQuad));

    public static SceneObject Build()
    {
        var (counter, prize, page) = (Counter(), Prize(), new ResultsPage(Cast.Zov));
        var total = Decor.Title("total", "000", 88, Palette.Sun);
        var results = new GMP_Results { scoreBoardCounter = counter.Get<ScoreBoardCounter>(), finalScoreField = total.Get<UiText>() };
        var panel = new PausePanel { Id = "panel_results", Panel = results, Host = Cast.Zov }.Build(page.Page, page.Exit);
        page.Fill(new SceneObject("counts") { counter, prize }.Sized(0, 0), total);

        var calculated = total.Add(new FlowElement { AnimationIn = [new(Swell, "s_sfx_star")] });
        panel.Get<FlowController>().flows.AddRange(
            new(GMP_Results.ShowButtons, EVENT.AnimateIn, page.ButtonsEntrance),
            new(GMP_Results.ScoreCalculated, EVENT.AnimateIn, calculated),
            new(GMP_Results.ScoreComplete, EVENT.AnimateIn, prize.Get<FlowElement>()),
            new(GMP_Results.HighScore, EVENT.AnimateIn, page.NewRecord));
        return panel;
    }

    static SceneObject Counter()
    {
        var wheat = Decor.Fitted("wheat", "harvest/menu/sheaf", 100, 100).At(-96, 0);
        var star = Decor.Fitted("star", "kit/star", 100, 100).At(-96, 0);
        var number = Decor.Label("count", "000", 84).At(56, 2);
        var counted = number.Add(new FlowElement { AnimationIn = [new(Swell, "s_sfx_tally_done")] });
        var motion = new FlowElement { AnimationIn = [new(Pop, "s_sfx_pop")], AnimationOut = [Drop] };
        var flows = FlowController.InAndOut(motion);
        flows.flows.Add(new(ScoreBoardCounter.CountdownComplete, EVENT.AnimateIn, counted));
        return new SceneObject("counter")
        {
            motion, flows, wheat, star, number,
            new ScoreBoardCounter { iconWheat = wheat, iconStar = star, scoreText = number.Get<UiText>(), duration = 0.55f },
        }.Sized(0, 0);
    }

    static SceneObject Prize() => Panels.Row(
        "prize", 108,
        Decor.Fitted("wheat", "harvest/menu/sheaf", 84, 84),
        Decor.Fitted("trophy", "kit/trophy", 116, 108),
        Decor.Fitted("star", "kit/star", 80, 80))
        .With(Bursts.Twinkle(4, 1.4f).OnCanvas(), new FlowElement { AnimationIn = [new(Pop, "s_sfx_cheer")] });
}
