/*
 * Registers the recipes of the menus around the world and holds what they share: canvas orders,
 * groups, and round buttons and keys. Register hands the catalogue methods, not finished scenes,
 * under the ids that the menus are looked up by. Build makes the world's own menu, a plain
 * MenuController with the arrows, the day and night button, the fireworks and the results panel.
 * The results belong here because GMP_Results runs its routine on its parent menu.
 */
namespace quib.wimsel;

/// <summary>Lists the menus around the world, and builds "MC_World": the buttons over the zones, and a mini-game's results.</summary>
public static class WorldMenus
{
    public const string ID = "MC_World", MainPanel = "panel_main";

    /// <summary>The sorting orders of the menus' canvases, from back to front.</summary>
    internal const int BackdropOrder = 1000, WorldOrder = 2000, OptionsOrder = 3000,
        UnlockOrder = 4000, LaunchOrder = 5000, PromptOrder = 6000;

    /// <summary>For what appears by being switched on, outside any panel's flow.</summary>
    internal static readonly Clip Peep = new Clip("peep", 0.45f).Scale((0, 0.3), (0.45, 1, Ease.OutBack));

    /// <summary>
    /// Each read makes a new list, so a caller that changes its list does not affect the next one.
    /// </summary>
    public static List<string> Required => [ID, GM_Options.ID, GM_Unlock.ID, MiniGameSplashController.ID, GM_Prompts.ID];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(ID, Build);
        catalogue.AddScene(GM_Options.ID, OptionsScene.Build);
        catalogue.AddScene(GM_Unlock.ID, RewardScenes.UnlockMenu);
        catalogue.AddScene(GM_Prompts.ID, PromptsScene.Build);
        // The outer function makes the template and the inner one the object, so no tracking
        // component is created by registering.
        catalogue.AddResource(ZovAPI.SinkPath, () => new Template(() => new("analytics") { new GoogleTracking { logEvents = true } }));
    }

    /// <summary>Panels that come and go without regard to those around them.</summary>
    internal static SceneObject Group(string name, params IEnumerable<SceneObject> panels) =>
        new SceneObject(name) { new MenuPanelGroup { menuPanelGroupID = name }, panels }.Stretched();

    /// <summary>
    /// The caller passes in its own component, because GM_Base keeps changing that button's type
    /// between BACK and EXIT. It is pinned at the same place as the options button, whose corner it
    /// takes while the menu is open.
    /// </summary>
    internal static SceneObject BackButton(ButtonBase button) => Buttons.Round("btn_back", "back", sound: "s_sfx_button_back")
        .With(button).Pin(Anchor.TopLeft, Buttons.Inset, -Buttons.Inset);

    /// <summary>A round button that can be greyed out.</summary>
    internal static SceneObject Button(string name, string picture, ButtonBase button, float size = Buttons.Size) =>
        Buttons.Round(name, picture, size).With(button, new UiGroup());

    /// <summary>A key of a keyboard on the screen.</summary>
    internal static SceneObject Key(string name, string label, Color colour, Action pressed)
    {
        // A space would leave the key blank, so it gets a picture instead of a letter.
        var sign = label == " " ? Decor.Image("label", "wimsel/menus/space") : Decor.Label("label", label, 46).At(0, 4);
        var face = Decor.Card("key", 92, 90, colour).With(sign);
        // The action runs when the pointer goes down, without waiting for its release. On the
        // parental gate the digit is thus typed by the press itself.
        return Buttons.Pressable(name, face, "s_sfx_key").Sized(90, 90).With(new PointerBinding { Down = _ => pressed() });
    }

    /// <summary>
    /// The results' groups stand beside the main sheet, not inside it, so they can be shown without
    /// regard to the arrows.
    /// </summary>
    static SceneObject Build() => new(ID)
    {
        new MenuController(),
        Panels.Canvas(
            WorldOrder,
            [
                Panels.Sheet(
                    MainPanel, new MenuPanel(),
                    Arrow("prev", ButtonPagination.ACTION.PREV, side: -1).Pin(Anchor.Left, Buttons.Inset).SlidesIn(-160, 0),
                    Arrow("next", ButtonPagination.ACTION.NEXT, side: 1).Pin(Anchor.Right, -Buttons.Inset).SlidesIn(160, 0),
                    DayNight().Pin(Anchor.TopRight, -Buttons.Inset, -Buttons.Inset).PopsIn(0.1f),
                    FireworkShow.StartButton()),
                FireworkShow.Panel(),
                .. RewardScenes.Results(),
            ]),
        SoundBank.Of("sounds/music/s_music_generic_results_intro"),
    };

    // Whoever lives that way peeps over the arrow.
    static SceneObject Arrow(string picture, ButtonPagination.ACTION action, float side)
    {
        // Each arrow holds a badge for every zone, all of them inactive. Switching one on is
        // enough to make it pop up, since its ClipPlayer plays Peep when enabled. The side moves
        // the badges 14 outwards: to x = -14 on the left arrow and 14 on the right.
        var arrow = Buttons.Round("btn_" + picture, picture).With(new ButtonPagination { action = action });
        foreach (var zone in Enum.GetValues<ZONE>())
        {
            var badge = new UiImage(zone.Icon()) { CatchesPointer = false };
            arrow.Add(new SceneObject("icon_" + zone.LowerName(), at: (side * 14, 78), active: false)
            {
                badge, new ClipPlayer { PlayOnEnable = Peep },
            }.Sized(76, 76));
        }
        // The badges were added after the arrow's own icon and would cover it. Moving the icon to
        // the last place draws it in front, so that they seem to look out from behind.
        arrow.Child("icon").SiblingIndex = int.MaxValue;
        return arrow;
    }

    static SceneObject DayNight()
    {
        // EVENT has no case of its own in GM_Base.OnInputAction, so a listening menu passes this
        // button's panel and mode to ChangeState. Both are left unset here; giving them a value
        // would make a press change that menu's state.
        var button = Buttons.Round("btn_day_night", "night").With(new ButtonBase { type = ButtonBase.TYPE.EVENT, lockDuration = 0.3f });
        // The sign takes the button's "icon" child and the two pictures to put on it, so the
        // button has to be built first.
        return button.With(new DayNightSign(button.Child("icon").Get<UiImage>(), Buttons.PictureOf("day"), Buttons.PictureOf("night")));
    }
}
