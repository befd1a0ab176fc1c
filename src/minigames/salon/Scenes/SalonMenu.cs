/*
 * Lays out the menu scene as one canvas with three sets of panels. The camera button and the
 * titles sit in groups of their own, so either can be shown while a panel of the main set is open.
 * Build makes the page buttons and dots first, because the same objects are placed in the main
 * panel and handed to CarouselControls. Holder, Group, Title and Picker wrap the parts that need
 * more than a plain sheet.
 */
using static quib.framework.GameButton;

namespace quib.wimsel.morvs.salon;

/// <summary>
/// The salon's menu. Its own group holds the panels that take turns; the camera button and the titles come and go beside them.
/// </summary>
static class SalonMenu
{
    static readonly Clip Appear = new Clip("appear", 0.3f).Scale((0, 0), (0.3, 1, Ease.OutBack));
    static readonly Clip Vanish = new Clip("vanish", 0.2f).Scale((0, 1), (0.2, 0, Ease.InBack));

    public static SceneObject Build()
    {
        var reset = Buttons.Round("btn_reset", "reset", sound: "s_sfx_salon_fresh_mane").With(new GameButton { action = ACTION.Replay });
        var (prev, next) = (Buttons.For(ACTION.Prev, "btn_prev"), Buttons.For(ACTION.Next, "btn_next"));
        // There is one dot for each page, and the middle one starts at full strength because the
        // styling page, at the centre of the carousel, is the first in view.
        UiGroup[] dots = [new() { Alpha = 0.5f }, new(), new() { Alpha = 0.5f }];
        var main = Panels.Sheet(
            SalonPanels.Main, new MenuPanel(),
            Buttons.Pause(),
            Holder(reset, Anchor.TopLeft, Buttons.Inset, -Buttons.Inset),
            Holder(prev, Anchor.Left, Buttons.Inset, -40),
            Holder(next, Anchor.Right, -Buttons.Inset, -40),
            Decor.Image("pages", "salon/ui/page_tab").Pin(Anchor.Top, 0, -14).With(
                Panels.Row("dots", 28, [.. dots.Select(dot => Decor.Image("dot", "salon/ui/page_dot").With(dot))]).At(0, -2)));

        // These flows are added after the panel's own, which must not bring back a button that is disabled.
        foreach (var button in (SceneObject[])[reset, prev, next])
            button.Enters(Appear, Vanish);

        return new(SalonPanels.Menu)
        {
            new MenuController(),
            new CarouselControls { m_prevButton = prev.Get<GameButton>(), m_nextButton = next.Get<GameButton>(), m_padginationDots = dots },
            Staging.MenuCanvas(
                order: 10,
                Group("capture", CaptureButton()),
                Group(
                    "titles",
                    Title(SalonPanels.AccessorizeTitle, "Dress up!", "salon/accessories/crown", "accessorize"),
                    Title(SalonPanels.StyleTitle, "Style!", "salon/tools/scissors", "style"),
                    Title(SalonPanels.CaptureTitle, "Smile!", "kit/buttons/camera", "capture")),
                main,
                Picker(),
                Photos.Panel(SalonPanels.Snapshot, seconds: 3),
                new PausePanel().Build()).On(Layers.UI),
        };
    }

    /// <summary>
    /// The holder pops in with the panel, while the button inside has the Appear and Vanish clips.
    /// With two objects to scale, the two animations do not overwrite each other.
    /// </summary>
    static SceneObject Holder(SceneObject button, Vector2 anchor, float x, float y) =>
        new SceneObject("holder") { button }.Sized(0, 0).Pin(anchor, x, y).PopsIn();

    static SceneObject Group(string id, params SceneObject[] panels) =>
        new SceneObject(id) { new MenuPanelGroup { menuPanelGroupID = id }, panels }.Stretched();

    static SceneObject CaptureButton() => Panels.Sheet(
        SalonPanels.Capture, new MenuPanel(),
        Buttons.For(ACTION.Easy, "btn_photo", "camera", Buttons.Large).Beckoning().Pin(Anchor.Bottom, 0, 84).PopsIn());

    static SceneObject Title(string id, string words, string picture, string line)
    {
        // The entry clip speaks the line itself, 0.1 seconds in, so showing the panel is enough to
        // have it said. It comes to rest at 0, which is where the exit clip picks it up.
        var drop = new Clip("drop", 0.35f).MoveY((0, 180), (0.35, 0, Ease.OutBack)).Call(0.1f, _ => SalonVoices.Say(line));
        var ribbon = Decor.Image("ribbon", "kit/ribbon").Pin(Anchor.Top, 0, -104).With(
            Decor.Image("badge", "kit/buttons/blank").At(-112, 16).With(Decor.Fitted("emblem", picture, 80, 80)),
            Decor.Title("heading", words, 42).Sized(220, 60).At(42, 17));

        // It lingers before it leaves, for the voice is still speaking.
        var lift = new Clip("lift", 1.1f).MoveY((0.8, 0), (1.1, 180, Ease.InBack));
        // The animation belongs to the ribbon, but the panel's own object is the one that is shown
        // and hidden, so its FlowController is given the ribbon's element to run.
        var element = ribbon.Enters(drop, lift).Get<FlowElement>();
        return new SceneObject(id) { new MenuPanel(), FlowController.InAndOut(element), ribbon }.Stretched();
    }

    static SceneObject Picker()
    {
        // The grid starts without entries. It is placed in the tray to be seen and also given to
        // the ItemSelector, which stands here where the other sheets have a MenuPanel.
        var list = new SceneObject("items") { new UiGrid(100, 100) }.Sized(900, 108);
        var tray = Decor.Card("tray", 940, 136).Pin(Anchor.Bottom, 0, 212).With(list).PopsIn(sound: "s_sfx_panel_in");
        return Panels.Sheet(SalonPanels.Picker, new ItemSelector { itemListTrans = list }, tray);
    }
}
