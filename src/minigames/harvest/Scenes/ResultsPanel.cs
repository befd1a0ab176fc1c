using static quib.framework.FlowElement;

namespace quib.wimsel.harvest;

/// <summary>
/// The last panel of a visit. Each count comes up in a hollow and drops into the total, which rides in a wagon; then the two counts
/// come back side by side, each with its picture, so that a child who cannot read still sees which number is which.
/// </summary>
static class ResultsPanel
{
    static readonly Clip Pop = new Clip("pop", 0.4f).Scale((0, 0), (0.4, 1, Ease.OutBack));
    static readonly Clip Swell = new Clip("swell", 0.35f).Scale(1, 1.25, 1);
    static readonly Clip Drop = new Clip("drop", 0.25f).Scale((0, 1), (0.25, 0, Ease.InQuad)).MoveY((0, 0), (0.25, -110, Ease.InQuad));

    public static SceneObject Build()
    {
        var (fieldCount, bonusCount) = (Decor.Label("field_count", "0", 64), Decor.Label("bonus_count", "0", 64));
        var (counter, prize, page) = (Counter(), Prize(fieldCount, bonusCount), new ResultsPage(Cast.Zov));
        var total = Decor.Title("total", "000", 88, Palette.Sun);
        var results = new GMP_Results
        {
            scoreBoardCounter = counter.Get<ScoreBoardCounter>(), finalScoreField = total.Get<UiText>(),
            fieldScoreField = fieldCount.Get<UiText>(), bonusScoreField = bonusCount.Get<UiText>(),
        };
        var panel = new PausePanel { Id = "panel_results", Panel = results, Host = Cast.Zov }.Build(page.Page, page.Exit);
        var haul = new SceneObject("haul") { Decor.Fitted("wagon", "harvest/menu/wagon", 124, 108).At(-146, 4), total.At(12, 0) };
        page.Fill(new SceneObject("counts") { counter, prize }.Sized(0, 0), haul.Sized(0, 0));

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
        var wheat = FieldStars(100).At(-96, 0);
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

    /// <summary>The stars that the meter gave for wheat: a sheaf, with one of the meter's gold stars pinned on it.</summary>
    static SceneObject FieldStars(float size) => new SceneObject("wheat")
    {
        Decor.Fitted("sheaf", "harvest/menu/sheaf", size, size).At(-size * 0.08f, 0),
        Decor.Fitted("meter_star", "kit/star", size * 0.5f, size * 0.5f).At(size * 0.3f, -size * 0.26f),
    }.Sized(size, size);

    static SceneObject Prize(SceneObject fieldCount, SceneObject bonusCount) => Panels.Row(
        "prize", 200,
        new SceneObject("field") { FieldStars(88).At(-46, 0), fieldCount.At(52, 2) }.Sized(0, 0),
        new SceneObject("bonus") { Decor.Fitted("star", "kit/star", 80, 80).At(-46, 0), bonusCount.At(52, 2) }.Sized(0, 0))
        .With(Bursts.Twinkle(4, 1.4f).OnCanvas(), new FlowElement { AnimationIn = [new(Pop, "s_sfx_cheer")] });
}
