/*
 * Builds the options menu as one GM_Options with a canvas of sheets: the corner button, the
 * navigation layer, and a group with the map and the parents' page. Build makes the menu first,
 * because its photo and back button are placed in the sheets while the menu goes on changing them.
 * The sheets carry the ids that GM_Options and GM_Base show and hide them by, so names have to
 * agree on both sides.
 */
namespace quib.wimsel;

/// <summary>The recipe of "MC_Options": the child's own button in the corner, and the map that it opens.</summary>
static class OptionsScene
{
    // The map's frame stands out beyond its columns; with December's zone the whole needs less than the reference width.
    const float FrameOverhang = 48, MapMargin = 16;

    public static SceneObject Build()
    {
        // Arriving at the map clears the history and leaves the map as its single entry, so the
        // back button becomes EXIT and closes the menu. From the parents' page there are two
        // entries, and the same button goes BACK to the map.
        var menu = new GM_Options
        {
            backBtn = new() { lockDuration = 0.3f },
            profileButton = new() { CatchesPointer = false },
            restrictedModes = [PANEL_MODE.Edit],
            clearBackHistoryPanels = [Panel.Options_Locations],
        };
        return new(GM_Options.ID)
        {
            menu,
            Panels.Canvas(
                WorldMenus.OptionsOrder,
                Panels.Sheet(GM_Options.SettingsPanel, new MenuPanel(), OptionsButton(menu.profileButton)),
                Panels.Sheet(GM_Options.NavPanel, new MenuPanel(), Panels.Dimmer(0.6f), WorldMenus.BackButton(menu.backBtn).PopsIn()),
                WorldMenus.Group("pages", Locations(menu), ParentsScene.Build())),
        };
    }

    /// <summary>
    /// EXIT_ENTER makes GM_Base toggle the menu, so a press here opens it. The photo is the menu's
    /// profileButton, which gets its picture in GM_Options.OnCreate.
    /// </summary>
    static SceneObject OptionsButton(UiImage photo)
    {
        var face = Decor.Medallion("face", photo, 112).With(Decor.Image("map", "kit/buttons/map").Sized(56, 56).At(40, -36));
        return Buttons.Pressable("btn_options", face).With(new ButtonBase { type = ButtonBase.TYPE.EXIT_ENTER, lockDuration = 0.3f })
            .Sized(Buttons.Size, Buttons.Size).Pin(Anchor.TopLeft, Buttons.Inset, -Buttons.Inset).PopsIn();
    }

    static SceneObject Locations(GM_Options menu)
    {
        // The map is made before the panel, which takes it as the parent for its zone buttons, and
        // it is also what ShrinkToFit measures. The frame reaches 48 beyond it on two opposite
        // sides, hence the overhang of 2 * 48 = 96 given there.
        var map = new SceneObject("map", at: (0, 22))
        {
            Decor.Frame("frame", 0, 0).Stretched(-FrameOverhang, -58, -FrameOverhang, -52),
            Decor.Image("lane", "wimsel/menus/map_lane").Spanning(Anchor.BottomLeft, Anchor.BottomRight, 44, 166).At(0, 61),
            Decor.Ribbon("Where shall we go?").At(0, 66),
        };
        var panel = new GMP_Locations
        {
            sectionButtonMargin = 14,
            sectionButton = new(ZoneButton),
            buttonLauncherInstance = new(Launchers.Tile),
            quickLaunchZones = [.. Enum.GetValues<ZONE>()],
            sectionButtonParent = map,
        };
        // Edit is among the menu's restrictedModes, so this request goes through the parental
        // gate. Returning to the map in its Default mode logs the parent out, and the next press
        // asks again.
        var parents = new ButtonBase { panel = Panel.Options_Parents, mode = PANEL_MODE.Edit };
        // The id has to equal Panel.Options_Locations.ToString(), because GM_Base shows a panel by
        // the text of its enum value.
        return Panels.Sheet(
            nameof(Panel.Options_Locations), panel,
            new SceneObject("map_fit") { new ShrinkToFit(MapMargin) { Measured = map, Overhang = 2 * FrameOverhang }, map.SwoopsIn() },
            new SceneObject("settings", at: (0, -268))
            {
                Decor.Image("bar", "kit/pill").Sized(470, 76).At(-110, 0),
                MuteButton().At(-345, 0),
                Controls.Slider("volume", 350).With(new SliderAudio()).At(-82, 2),
                Buttons.Calling("btn_profiles", "profiles", menu.ExitProfiles).At(215, 0),
                WorldMenus.Button("btn_parents", "parents", parents).At(345, 0),
            }.SlidesIn(0, -260, delay: 0.1f));
    }

    /// <summary>
    /// Serves as the template for the map's zone buttons, so each call has to build fresh objects.
    /// </summary>
    static SceneObject ZoneButton()
    {
        // GM_Base answers EXIT by toggling the menu, which closes it when a zone is chosen from
        // the open map. The zeros at the end of the wiggle let the gift rest before the next
        // round.
        var button = new ButtonSection
        {
            type = ButtonBase.TYPE.EXIT,
            icon = new() { CatchesPointer = false },
            giftIcon = Decor.Fitted("gift", "kit/gift", 50, 50).At(44, 46)
                .With(ClipPlayer.Looping(new Clip("wiggle", 1.4f).Rotate(0, -12, 12, -8, 0, 0, 0, 0))),
        };
        var face = new SceneObject("icon") { button.icon, button.giftIcon }.Stretched(-5);
        return Buttons.Pressable("btn_zone", face).With(button, new UiGroup()).Sized(160, 160);
    }

    static SceneObject MuteButton()
    {
        // The round button comes first, because ButtonAudio needs its "icon" child as the image
        // for the two sound pictures.
        var button = Buttons.Round("btn_sound", "sound_on");
        var mute = new ButtonAudio
        {
            action = GameButton.ACTION.Mute,
            iconA = Buttons.PictureOf("sound_on"),
            iconB = Buttons.PictureOf("sound_off"),
            image = button.Child("icon").Get<UiImage>(),
        };
        return button.With(mute, new PointerBinding { Down = _ => mute.OnDown() });
    }
}
