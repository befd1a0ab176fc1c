using static quib.framework.FlowElement;
using static quib.framework.GameButton;

namespace quib.wimsel.harvest;

/// <summary>The last panel of a visit. Each count comes up in a hollow and drops into the total; then a trophy takes its place.</summary>
static class ResultsPanel
{
    static readonly Clip Pop = new Clip("pop", 0.4f).Scale((0, 0), (0.4, 1, Ease.OutBack));
    static readonly Clip Swell = new Clip("swell", 0.35f).Scale(1, 1.25, 1);
    static readonly Clip Drop = new Clip("drop", 0.25f).Scale((0, 1), (0.25, 0, Ease.InQuad)).MoveY((0, 0), (0.25, -110, Ease.InQuad));

    static readonly Clip Celebrate = new Clip("celebrate", 0.6f)
        .Scale((0, 0), (0.6, 1, Ease.OutBack)).Rotate(-40, 12, 0)
        .Call(0.3f, rosette => rosette.Child("confetti").Get<ParticleEmitter>().Play());

    public static SceneObject Build()
    {
        var counter = Counter().At(70, 124);
        var total = Decor.Title("total", "000", 112, Palette.Sun).At(70, -2);
        var calculated = total.Add(new FlowElement { AnimationIn = [new(Swell, "s_sfx_star")] });
        var prize = Prize().At(70, 124);
        var rosette = Decor.Image("new_record", "kit/rosette").At(300, 90)
            .With(Bursts.Confetti().OnCanvas(), new FlowElement { AnimationIn = [new(Celebrate, "s_voice_generic_new_record")] });
        var buttons = Panels.Row(
            "buttons", 180,
            Buttons.For(ACTION.Replay, "btn_replay", size: 124).PopsIn(0.3f),
            Buttons.For(ACTION.Confirm, "btn_home", "home", size: 124).Beckoning().PopsIn(0.4f));

        var results = new GMP_Results { scoreBoardCounter = counter.Get<ScoreBoardCounter>(), finalScoreField = total.Get<UiText>() };
        var panel = Panels.Dialog("panel_results", results, 720, 520, Decor.Ribbon("Well done!"), buttons.At(70, -150));
        panel.Child("frame").With(
            Decor.Well("hollow", 340, 124).At(70, 124), counter, prize, total, ScorePanels.Dancer(-310, -262, 1.15f), rosette);
        panel.Get<FlowController>().flows.AddRange(
            new(GMP_Results.ScoreCalculated, EVENT.AnimateIn, calculated),
            new(GMP_Results.ScoreComplete, EVENT.AnimateIn, prize.Get<FlowElement>()),
            new(GMP_Results.HighScore, EVENT.AnimateIn, rosette.Get<FlowElement>()));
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
