using quib.framework;
using quib.wimsel.assets;

namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of all that is on the screen, from the back to the front.</summary>
static class SkateMenu
{
    public static SceneObject Build()
    {
        var (hint, pause) = (new StartGamePanel(), Buttons.Pause());
        return new("menu")
        {
            new MenuController { controllerID = "Wimsel_Skate_Menu" },
            new UIManager(),
            new SkateCoach(hint),
            Panels.Canvas(
                new SceneObject("btn_action") { new UiImage(), new PlayerActionButton() }.Stretched(),
                Group(TapHint().With(hint)),
                Displays.Score(),
                Displays.Pickup(),
                Displays.Combo(),
                StartLights.Build(),
                new SceneObject("header") { new UIHeader(pause), pause }.Stretched(),
                new PausePanel { Host = Cast.Dravo }.Build().With(new PauseMenu()),
                Group(Tally.Build())),
        };
    }

    /// <summary>A group of their own lets panels show beside the others.</summary>
    static SceneObject Group(params SceneObject[] panels) => new SceneObject("group") { new MenuPanelGroup(), panels }.Stretched();

    static SceneObject TapHint()
    {
        var ripple = Decor.Image("ripple", "kit/ring").With(ClipPlayer.Looping(
            new Clip("ripple", 1.1f).Scale((0.4, 0.2), (1, 1.3, Ease.OutQuad)).Alpha((0.38, 0), (0.42, 1), (1, 0))));
        var spot = new SceneObject("spot") { ripple, Decor.TappingHand() }.Sized(0, 0).Pin(Anchor.BottomRight, -250, 130);
        return Panels.Sheet("panel_start", new MenuPanel { blockRaycasts = false }, spot.PopsIn());
    }
}
