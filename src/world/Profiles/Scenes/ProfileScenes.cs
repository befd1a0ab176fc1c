/*
 * Builds the object trees of the profile menu and ties each panel's code to the objects it drives.
 * Register enters two recipes: Mode, the scene, which requires Menu by its ID, and Menu, which
 * holds the three panels and their back button. Components are made first and then placed in the
 * tree, so the instance that a panel holds must be the very one that is seen and pressed.
 */
namespace quib.wimsel;

/// <summary>The recipes of the profile screens: the cards, the photo step and the name step.</summary>
static class ProfileScenes
{
    /// <summary>
    /// Both kinds of card share this width because the select panel places each by its own: with 25
    /// between them, card i starts at 275 * i, so the third spans 550 to 800.
    /// </summary>
    const float CardWidth = 250, CardHeight = 320, KeyPitch = 95;

    /// <summary>
    /// Pairs of time and sideways offset: -9 at 0.06, 8 at 0.14, and back to 0 as the clip ends at
    /// 0.32, so the field comes to rest in its place. Type plays it by this name.
    /// </summary>
    static readonly Clip Nudge = new Clip("nudge", 0.32f).MoveX((0, 0), (0.06, -9), (0.14, 8), (0.22, -5), (0.32, 0));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(GM_Profiles.SceneID, Mode);
        catalogue.AddScene(GM_Profiles.ID, Menu);
    }

    /// <summary>
    /// The prompts menu is required because DeleteProfile asks through it, and deletes without
    /// asking where it finds none.
    /// </summary>
    static SceneObject Mode() => new("profiles")
    {
        new GameModeController { config = WorldSetup.Config(bootStrapProfiles: false), requiredMenus = [GM_Profiles.ID, GM_Prompts.ID] },
        Panels.Canvas(WorldMenus.BackdropOrder, Meadow.Build()),
        CommonSounds.Bank(),
    };

    static SceneObject Menu()
    {
        var menu = new GM_Profiles
        {
            backBtn = new() { lockDuration = 0.4f },
            restrictedModes = [PANEL_MODE.Edit, PANEL_MODE.Delete],
            clearBackHistoryPanels = [Panel.Profile_Select],
        };
        var back = WorldMenus.BackButton(menu.backBtn).With(new ClipPlayer { PlayOnEnable = WorldMenus.Peep });
        return new(GM_Profiles.ID)
        {
            menu,
            Panels.Canvas(WorldMenus.WorldOrder, Select(), Avatar(), Name(), back),
            SoundBank.Of("sounds/music/s_music_profile_loop"),
        };
    }

    static SceneObject Select()
    {
        // The cards are given as recipes, since the panel spawns them anew at each rebuild. The
        // note says four in words but is shown by the store's maxProfiles, so the two must change
        // together.
        var panel = new GMP_ProfileSelect
        {
            textLimit = Decor.Image("limit_note", "kit/pill").Sized(640, 68).Pin(Anchor.Bottom, -20, 76)
                .With(Decor.Label("words", "Four children at most. Delete one to add another.", 22).Stretched(22, 6, 22, 6)),
            profileWrap = new("cards", at: (0, 24)),
            profilePrefab = new(Card),
            profilePrefabNew = new(AddCard),
        };
        return Panels.Sheet(
            nameof(Panel.Profile_Select), panel,
            Decor.Ribbon("Who is playing?").Pin(Anchor.Centre, 0, 272).SlidesIn(0, 300),
            Meadow.Standing(Cast.Zov, -500, 20, 0.5f).PopsIn(0.2f),
            panel.profileWrap,
            panel.textLimit,
            ModeButton("edit", PANEL_MODE.Edit).Pin(Anchor.BottomRight, -Buttons.Inset - 124, Buttons.Inset).PopsIn(0.3f),
            ModeButton("delete", PANEL_MODE.Delete).Pin(Anchor.BottomRight, -Buttons.Inset, Buttons.Inset).PopsIn(0.4f));
    }

    static SceneObject ModeButton(string picture, PANEL_MODE mode) =>
        WorldMenus.Button("btn_" + picture, picture, new() { mode = mode, deactivateOnMode = [mode] });

    static SceneObject Card()
    {
        var card = new ProfileCard
        {
            profileImage = new(),
            nameField = new("", 38) { Wraps = false },
            noName = Panels.Row("no_name", 50, [.. Enumerable.Range(0, 3).Select(_ => Decor.Fitted("star", "kit/star", 42, 42))]),
            shakeAmount = 2,
            iconEdit = Decor.Image("icon_edit", "kit/buttons/edit").Sized(88, 88).Pin(Anchor.TopRight, -26, -22),
            iconDelete = Decor.Image("icon_delete", "kit/buttons/delete").Sized(88, 88).Pin(Anchor.TopRight, -26, -22),
        };
        // Trembling rewrites the face's local position at each update, so the face is an inner
        // object. The outer one, which holds the component, keeps its pinned place in the row.
        card.shaker = Decor.Card("face", CardWidth, CardHeight, Palette.Sun).With(
            Decor.Medallion("medallion", card.profileImage, 220).At(0, 40),
            Decor.Image("plate", "kit/pill").Sized(216, 66).At(0, -108)
                .With(new SceneObject("name") { card.nameField }.Stretched(16, 6, 16, 2), card.noName),
            card.iconEdit.With(new ClipPlayer { PlayOnEnable = WorldMenus.Peep }),
            card.iconDelete.With(new ClipPlayer { PlayOnEnable = WorldMenus.Peep }));
        // Set colours the whole face through this, in place of the colour given above.
        card.backing = card.shaker.Get<UiImage>();
        return Buttons.Pressable("profile", card.shaker, "s_sfx_button_confirm").With(card).Sized(CardWidth, CardHeight);
    }

    static SceneObject AddCard()
    {
        // This card is never given a profile, so its own OnStateChange leaves the mode at New, and
        // a press goes to the base button with this panel and mode.
        var card = new ProfileCard
        {
            panel = Panel.Profile_CreateAvatar,
            mode = PANEL_MODE.New,
            deactivateOnMode = [PANEL_MODE.Edit, PANEL_MODE.Delete],
        };
        var face = Decor.Card("face", CardWidth, CardHeight).With(
            Decor.Well("well", 206, 270).At(0, 3),
            Decor.Image("plus", "kit/buttons/add").Sized(156, 156));
        return Buttons.Pressable("btn_add_profile", face).With(card, new UiGroup()).Sized(CardWidth, CardHeight);
    }

    static SceneObject Avatar()
    {
        // The open disc, 600 wide, clears the corners of the 420 square inside it, whose diagonal
        // is about 594. The camera reads that size at creation as the one to reopen to, and knows
        // its two buttons by their type.
        var camera = new ProfileCamera
        {
            shutterTransform = Decor.Image("shutter", "kit/disc").Sized(600, 600).With(new UiMask { ShowsImage = false }),
            photoImage = new(),
            videoImage = new(),
            enableButton = new() { type = ButtonBase.TYPE.CAMERA_ON },
            captureButton = new() { type = ButtonBase.TYPE.CAMERA_CAPTURE },
            feed = new(),
        };
        // The live picture keeps its own shape, and the window shows its middle square: what a capture takes.
        camera.shutterTransform.With(
            new SceneObject("photo") { camera.photoImage }.Sized(420, 420),
            new SceneObject("video_window") { new UiMask(), new SceneObject("video") { camera.videoImage }.Sized(420, 420) }.Sized(420, 420));
        // One of these can be pressed at a time: retake while the camera is off, capture while it
        // is on.
        var cameraButtons = new SceneObject("camera_buttons")
        {
            WorldMenus.Button("btn_retake", "replay", camera.enableButton).At(0, 160),
            WorldMenus.Button("btn_capture", "camera", camera.captureButton, Buttons.Large).Beckoning(),
        };
        var panel = new GMP_ProfileAvatar { profileCamera = camera, confirmButton = Confirm() };
        return Panels.Sheet(
            nameof(Panel.Profile_CreateAvatar), panel,
            Meadow.Standing(Cast.Morv, -410, 30, 0.8f).PopsIn(0.2f),
            Photos.Card(new SceneObject("window") { camera, camera.feed, camera.shutterTransform }).At(0, 22).SwoopsIn(),
            new SceneObject("beside_photo", at: (370, 10)) { cameraButtons }.PopsIn(0.25f),
            WorldMenus.Button("btn_confirm", "confirm", panel.confirmButton, Buttons.Large).Beckoning().At(370, -170).PopsIn(0.4f));
    }

    // The field is in the upper half of the window, clear of any keyboard that the system brings up.
    static SceneObject Name()
    {
        var field = Controls.Field("name_field", 480, hint: "Name", maxLength: ProfileData.LongestName);
        // The field's own limit is quoted, so the note names the length at which it appears.
        var full = Decor.Label("full_note", $"A name has {ProfileData.LongestName} letters at most.", 24);
        full.Get<UiText>().Color = Palette.Plum;
        full.SetActive(false);
        var panel = new GMP_ProfileCreate
        {
            inputField = field.Get<UiInputField>(), confirmButton = Confirm(), fullNote = full, fieldNudge = new ClipPlayer(Nudge),
        };
        return Panels.Sheet(
            nameof(Panel.Profile_Create), panel,
            Decor.Frame("frame", 760, 240).At(0, 160).With(
                Decor.Ribbon("What is your name?"),
                field.With(panel.fieldNudge).At(-66, -14),
                full.Sized(480, 30).At(-66, -74),
                WorldMenus.Button("btn_confirm", "confirm", panel.confirmButton).Beckoning().At(258, -14)).SwoopsIn(),
            Keyboard(panel).With(new ShrinkToFit(margin: 8)).Pin(Anchor.Bottom, 0, 166).SlidesIn(0, -620, delay: 0.1f));
    }

    /// <summary>
    /// Thirteen keys at a pitch of 95 take 1235 of the card's 1272. The last row has ten, and half
    /// a pitch to the left they centre from -475 to 380, which leaves 475, or 5 * 95, for the erase
    /// key.
    /// </summary>
    static SceneObject Keyboard(GMP_ProfileCreate panel) => Decor.Card("keyboard", 1272, 326, Color.Hex(0xe0a56f)).With(
        Meadow.Standing(Cast.Tresk, -520, 318, 0.62f),
        Meadow.Standing(Cast.Pumbo, 520, 318, 0.62f),
        Keys(panel, "abcdefghijklm").At(0, KeyPitch + 3),
        Keys(panel, "nopqrstuvwxyz").At(0, 3),
        Keys(panel, "âêîôûŵŷ-' ").At(-KeyPitch / 2, 3 - KeyPitch),
        Buttons.Calling("key_erase", "erase", panel.Erase, 88, "s_sfx_key").At(5 * KeyPitch, 5 - KeyPitch));

    /// <summary>
    /// A key calls Type instead of writing to the field, so that capitals and a full field are
    /// dealt with in one place.
    /// </summary>
    static SceneObject Keys(GMP_ProfileCreate panel, string letters) => Panels.Row("keys", KeyPitch,
    [
        .. letters.Select(letter => WorldMenus.Key(
            letter == ' ' ? "key_space" : $"key_{letter}", $"{letter}", "aeiou".Contains(letter) ? Palette.Sun : Palette.Cream,
            () => panel.Type(letter))),
    ]);

    /// <summary>
    /// Makes a new button at each call: presses are announced to both steps through one shared
    /// event, and each knows its own button by comparing instances.
    /// </summary>
    static ButtonBase Confirm() => new() { type = ButtonBase.TYPE.SUBMIT, lockDuration = 0.5f };
}
