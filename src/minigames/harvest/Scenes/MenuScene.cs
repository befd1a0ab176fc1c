/*
 * Builds the menu scene: an MC_Menu controller beside a canvas that holds the panels. Build makes
 * the meter, counters, clock and countdown first, then gives the same instances to the controller,
 * as references, and to the panels that show them. Finished panels also come from ScorePanels,
 * ResultsPanel and CountdownPanel, while the private methods here make the main, countdown and
 * pause panels.
 */
using static quib.framework.GameButton;

namespace quib.wimsel.harvest;

/// <summary>The harvest's menu scene, and the panels that are seen during play.</summary>
static class MenuScene
{
    static readonly Clip AtOnce = new("at_once", 0);

    // The panel is told to go as the last number comes up, so it lingers for that number's second.
    static readonly Clip Linger = new Clip("linger", 1).Scale((0.8, 1), (1, 0, Ease.InBack));

    public static SceneObject Build()
    {
        var main = Main();
        var readyGo = CountdownPanel.Build("panel_ready_go", new GMP_Countdown());
        var (best, clock, numbers) = (Meters.Counter("best", "kit/trophy", 250), Meters.Stopwatch(), Meters.Numbers());
        var hand = Decor.TappingHand().With(new PositionFollow3D());
        var play = main.Get<GMP_Main>();
        return new("harvest_menu")
        {
            new MC_Menu
            {
                // The field meter and bonus counter are read off GMP_Main, so controller and panel
                // share one instance of each.
                gmp_main = play, gmp_Countdown = readyGo.Get<GMP_Countdown>(), hintHand = hand.Get<PositionFollow3D>(),
                fieldScoreProgress = play.scoreProgress, bonusScoreCounter = play.scoreCounter, hiScoreCounter = best.Get<ScoreCounter>(),
                timerClock = clock.Get<TimerClock>(), countDown = numbers.Get<CountDown>(),
            },
            Panels.Canvas(
                Decor.FingerRing("s_sfx_pop"),
                Group(
                    MC_Menu.TimersGroup,
                    Panels.Sheet("panel_hint", new MenuPanel(), hand),
                    Panels.Sheet("panel_timer", new MenuPanel(), UnderPause(clock).PopsIn())),
                Group("menu_group_countdown", Countdown(numbers)),
                Group("menu_group_banners", ScorePanels.BonusRound(), ScorePanels.TimesUp(), ResultsPanel.Build()),
                Panels.Sheet("panel_hiscore", new MenuPanel(), best.Pin(Anchor.Top, 0, -90).SlidesIn(0, 180)),
                readyGo,
                main,
                ScorePanels.Tally(),
                ScorePanels.BonusTally(),
                Pause()),
        };
    }

    static SceneObject Group(string id, params SceneObject[] panels) =>
        new SceneObject(id) { new MenuPanelGroup { menuPanelGroupID = id }, panels }.Stretched();

    /// <summary>
    /// Stopwatch and countdown numbers both go through here, which puts the numbers right where the
    /// clock is.
    /// </summary>
    static SceneObject UnderPause(SceneObject item) => item.Pin(Anchor.TopRight, -Buttons.Inset - 4, -228);

    static SceneObject Main()
    {
        var meter = Meters.StarRow("star_meter", 68, Decor.Image("backing", "kit/pill").Stretched(-16, -11, -16, -9));
        var counter = Meters.Counter("bonus_counter", "kit/star", 190);

        // It has to be able to leave while the pause panel, coming in, holds the game still.
        var panel = new GMP_Main { scoreProgress = meter.Get<StarMeter>(), scoreCounter = counter.Get<ScoreCounter>() };
        panel.ShouldPause = false;
        // Meter and counter join after the sheet is made, because the meter's stars have flows of
        // their own that the sheet must not gather. Both sit in the same corner, so they overlap
        // if shown together.
        return Panels.Sheet("panel_main", panel, Buttons.Pause())
            .With(meter.Pin(Anchor.TopLeft, 134, -62), counter.Pin(Anchor.TopLeft, 142, -62));
    }

    static SceneObject Countdown(SceneObject numbers)
    {
        // AtOnce has no length, as the numbers bring their own Beat. Enters must come before the
        // next line, which fetches the FlowElement that it adds.
        var holder = UnderPause(new SceneObject("holder") { numbers }).Enters(AtOnce, Linger);
        var flows = FlowController.InAndOut(holder.Get<FlowElement>());
        return new SceneObject("panel_countdown") { new MenuPanel(), flows, holder }.Stretched();
    }

    /// <summary>
    /// Both choices carry the key FarmPrefs.ControlType, so they are two values of one preference;
    /// ACTION.Easy goes with touch here, and ACTION.Medium with tilt.
    /// </summary>
    static SceneObject Pause() => new PausePanel
    {
        Host = Cast.Zov,
        Options =
        [
            Buttons.Choice(ACTION.Easy, "btn_touch", FarmPrefs.ControlType, FarmPrefs.Touch, "touch"),
            Buttons.Choice(ACTION.Medium, "btn_tilt", FarmPrefs.ControlType, FarmPrefs.Tilt, "tilt"),
        ],
    }.Build();
}
