/*
 * Puts together the menu's controllers and one canvas, whose children are listed in drawing order.
 * The full-screen action button comes first, so whatever is listed after it lies on top. The dusk
 * comes just before the last group, so it darkens the run's displays but not the end panels. Parts
 * that two owners need are made before the tree and handed to both.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of all that is on the screen, from the back to the front.</summary>
static class SkateMenu
{
    public static SceneObject Build()
    {
        // The coach gets the same hint that sits in the tap panel, and the header the same pause
        // button that is its child.
        var (hint, pause) = (new StartGamePanel(), Buttons.Pause());
        var dusk = Panels.Dimmer().FadesIn();
        // Starts switched off, or the screen would be dimmed from the start; the end panel
        // receives its FlowElement.
        dusk.SetActive(false);
        return new("menu")
        {
            new MenuController { controllerID = "Wimsel_Skate_Menu" },
            new UIManager(),
            new SkateCoach(hint),
            Panels.Canvas(
                new SceneObject("btn_action") { new UiImage(), new PlayerActionButton() }.Stretched(),
                Decor.FingerRing(),
                Group(TapHint().With(hint)),
                Displays.Score(),
                Displays.Pickup(),
                Displays.Combo(),
                StartLights.Build(),
                new SceneObject("header") { new UIHeader(pause), pause }.Stretched(),
                new PausePanel { Host = Cast.Dravo }.Build().With(new PauseMenu()),
                dusk,
                Group(Tally.Build(dusk.Get<FlowElement>()))),
        };
    }

    /// <summary>A group of their own lets panels show beside the others.</summary>
    static SceneObject Group(params SceneObject[] panels) => new SceneObject("group") { new MenuPanelGroup(), panels }.Stretched();

    static SceneObject TapHint()
    {
        // The ripple stays invisible until 0.38 of its 1.1 seconds, then grows from 0.8 to 1.9 as
        // it fades.
        var ripple = Decor.Image("ripple", "kit/ring").With(ClipPlayer.Looping(
            new Clip("ripple", 1.1f).Scale((0.4, 0.8), (1, 1.9, Ease.OutQuad)).Alpha((0.38, 0), (0.42, 1), (1, 0))));
        var spot = new SceneObject("spot") { ripple, Decor.Fitted("jump", "kit/buttons/up", 124, 124), Decor.TappingHand().At(10, -22) }
            .Sized(0, 0).Pin(Anchor.BottomRight, -230, 190);
        // Raycasts pass through the hint, so a tap on it can reach the action button behind.
        return Panels.Sheet("panel_start", new MenuPanel { blockRaycasts = false }, spot.PopsIn());
    }
}
