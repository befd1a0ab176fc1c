/*
 * Builds three canvases and hands their controllers to the game: the main menus with their raised
 * dialogs, the rewind title, and the flash with the snapshot panel. Menus is the way in; the
 * private methods build the panels, and several of them store in GMC_Blocks the parts that the
 * game will drive, such as fillBar, cameraFlash and snapShotPanel. The game must therefore exist
 * first, and a field must be filled before a later step reads it. Buttons reach back into the game
 * through a BespokeButton with a type string, or through a direct call.
 */
using quib.wimsel.assets;
using static quib.framework.FlowElement;
using static quib.framework.GameButton;

namespace quib.wimsel.tresks.blocks;

/// <summary>
/// The game's menus and panels. They are drawn by the main camera, so that a held block and the hand pass in front of them.
/// </summary>
static class Interface
{
    /// <summary>
    /// Pitch is the step between neighbouring corner buttons: the tick lies one below home and
    /// rewind one to its right, while the outlines button lies one left of the top right slot and
    /// the camera one below it.
    /// </summary>
    const float Inset = Buttons.Inset, Pitch = 118;

    public static SceneObject[] Menus(GMC_Blocks game)
    {
        var main = Menu(
            "menu_main", Depth.Interface,
            new SceneObject("group_main") { new MPG_Main(), Main(game) }.Stretched(),
            new SceneObject("group_outline") { new MenuPanelGroup(), OutlineBar(game) }.Stretched(),
            Above(Pause(game)), Above(OutlineChoice.Panel(game)));
        main.Child("canvas").Add(new UIHoverDetection { gMC_Blocks = game });
        var titles = Menu("menu_titles", Depth.Titles, RewindTitle());
        // Snapshot fills game.snapShotPanel, so this menu must be built before its controller is
        // stored in that panel below. Its order, 2400, puts the flash and the photo over the
        // dialogs at 2200.
        var snapshots = Menu("menu_snapshot", Depth.Dialogs + 200, Flash(game), Snapshot(game));

        game.mainMenuController = main.Get<InlineMenuController>();
        game.titlesController = titles.Get<InlineMenuController>();
        game.snapShotPanel.snapshotMenuController = snapshots.Get<InlineMenuController>();
        return [main, titles, snapshots];
    }

    /// <summary>Gives a button its meaning in the game.</summary>
    public static SceneObject Doing(this SceneObject button, GMC_Blocks game, string type, string sound, int id = 0) =>
        button.With(new BespokeButton { gMC_Blocks = game, buttonType = type, ID = id, soundID = sound });

    /// <summary>Adds the ring that fills while a button is held.</summary>
    public static UiImage Ring(SceneObject button)
    {
        // The ring lets the pointer through, so that the press stays with the button. The button
        // needs a child named "icon" to carry it.
        var ring = new UiImage("blocks/ui/hold_ring") { Fill = FillMode.Clockwise, CatchesPointer = false };
        button.Child("icon").Add(new SceneObject("ring") { ring });
        return ring;
    }

    static SceneObject Menu(string name, int order, params SceneObject[] panels) => new(name)
    {
        new InlineMenuController { cameraType = CameraRig.CameraType.Main, renderMode = CanvasMode.Camera },
        Panels.Canvas(order, panels),
    };

    static SceneObject Above(SceneObject dialog)
    {
        // The dialog remains a panel of the main canvas, which has order 1950. The shift of 250
        // lifts it to 2200, over the titles at 2190 and the hand at 2100.
        dialog.OrderShift = Depth.Dialogs - Depth.Interface;
        return dialog;
    }

    static SceneObject Main(GMC_Blocks game) =>
        Panels.Sheet(MPG_Main.MainPanelID, new MenuPanel(), BottomBar.Bin(game)).With(BottomBar.Buckets(game), WayOut(), Tools(game));

    /// <summary>The buttons that appear when the demonstration is over.</summary>
    static SceneObject Tools(GMC_Blocks game)
    {
        var outlines = Buttons.Emblem("btn_templates", "blocks/ui/outlines", Palette.Night, sound: "")
            .Doing(game, "templates", PressFeedback.Click);
        // The next line takes the emblem's present picture as iconTemplate, so the button must be
        // stored first and must already have a picture. Both icons are then at hand for swapping
        // on this one image.
        game.templateButton = outlines.Child("emblem").Get<UiImage>();
        (game.iconTemplate, game.iconFreebuild) = (game.templateButton.Picture!, Picture.Load("blocks/ui/free_build"));

        var camera = Buttons.Round("btn_capture", "camera");
        camera.SetActive(false);
        // Ring adds the image to the button and also returns it, so the mask held here is the very
        // ring that is on show.
        camera.Add(new MainPanelCaptureBehaviour
        {
            gmc = game, maskImage = Ring(camera), hintSoundID = "blocks_say_photo",
            ui_btn_capture = new() { gMC_Blocks = game, buttonType = "capture" },
        });

        var tools = new SceneObject("tools", active: false)
        {
            Buttons.Pause(),
            outlines.Pin(Anchor.TopRight, -Inset - Pitch, -Inset).PopsIn(0.1f),
            camera.Pin(Anchor.TopRight, -Inset, -Inset - Pitch).PopsIn(0.2f),
        };
        // The tools and the camera button start inactive, so the search has to include inactive
        // objects to find their entrances. It must follow the adding of the buttons, because the
        // flow below gets just the elements found here.
        var entrances = tools.FindAllBelow<FlowElement>(includeInactive: true);
        return tools.Stretched().With(new FlowController(new Flow("TutorialFadeIn", EVENT.AnimateIn, entrances)));
    }

    /// <summary>A button from behind which the tick that really leaves slides out.</summary>
    static SceneObject WayOut()
    {
        var home = Buttons.For(ACTION.Home, "btn_home");
        // MoveY is an offset from the resting place, one Pitch below home. An offset of 118
        // therefore puts the tick on the home button, and 0 brings it to rest after 0.35 seconds;
        // the second clip takes it back in 0.2.
        var tick = Buttons.For(ACTION.Confirm, "btn_home_confirm").At(0, -Pitch).Enters(
            new Clip("out", 0.35f).MoveY((0, Pitch), (0.35, 0, Ease.OutBack)).Scale((0, 0), (0.2, 1)),
            new Clip("back", 0.2f).MoveY((0, 0), (0.2, Pitch)).Scale(1, 0));
        var slide = tick.Get<FlowElement>();
        // The tick is listed before home, so that home is drawn over it while it slides.
        return new SceneObject("way_out")
        {
            tick, home,
            new FlowController(new Flow("enter", EVENT.AnimateIn, slide), new Flow("exit", EVENT.AnimateOut, slide)),
            new assets.SlideController { gameButtons = [new(home.Get<GameButton>())] },
        }.Sized(0, 0).Pin(Anchor.TopLeft, Inset, -Inset);
    }

    static SceneObject OutlineBar(GMC_Blocks game)
    {
        // The component is stored in the game and added to the bar in one expression, so the game
        // drives the same bar that is shown.
        var bar = Controls.Progress("fill_bar", 420).With(game.fillBar = new() { fillSpeed = 2 });
        bar.Add(Decor.Fitted("goal", "kit/star", 76, 76).Pin(Anchor.Right, 22, 0));
        var rewind = Buttons.Calling("btn_rewind", "undo", game.RewindTemplate, sound: "blocks_rewind");
        return Panels.Sheet(
            MPG_Main.TemplatePanelID, new MenuPanel(),
            bar.Pin(Anchor.Top, 0, -46).SlidesIn(0, 120, delay: 0.3f, sound: "blocks_say_fill"),
            rewind.Pin(Anchor.TopLeft, Inset + Pitch, -Inset).PopsIn(0.4f));
    }

    /// <summary>
    /// Replay closes the dialog as soon as the pointer goes down. The snapshot call reads
    /// game.snapShotPanel when it is pressed, not now, which is why this panel can be built before
    /// Snapshot fills that field.
    /// </summary>
    static SceneObject Pause(GMC_Blocks game) => new PausePanel
    {
        Host = Cast.Tresk,
        Options =
        [
            Buttons.For(ACTION.Replay, "btn_replay", "reset").With(new PointerBinding { Down = _ => game.CloseDialog() }),
            Buttons.Calling("btn_snapshot", "camera", () => game.snapShotPanel.TakeSnapShot()),
        ],
    }.Build();

    static SceneObject RewindTitle() => Panels.Sheet(
        "title_rewind", new MenuPanel(), Decor.Fitted("sign", "blocks/ui/rewind", 150, 110).Pin(Anchor.Top, 0, -150).SlidesIn(260, 0));

    static SceneObject Flash(GMC_Blocks game)
    {
        // The image starts clear and is stretched over the canvas, so it must let the pointer
        // through, or it would catch presses meant for what lies beneath.
        var white = UiImage.Solid(Color.Clear);
        white.CatchesPointer = false;
        return new SceneObject("flash") { white, (game.cameraFlash = new() { fadeSpeed = 5 }) }.Stretched(-4);
    }

    static SceneObject Snapshot(GMC_Blocks game)
    {
        // One empty image is shared: the panel holds it as snapShotResult and the print carries
        // it, so a picture set there appears on the paper.
        var photo = new UiImage { CatchesPointer = false };
        game.snapShotPanel = new()
        {
            gMC_Blocks = game, snapShotResult = photo, shutterSoundID = "s_sfx_camera_shutter",
        };
        var print = new SceneObject("print", rotation: -4)
        {
            Decor.Image("paper", "blocks/ui/print"),
            new SceneObject("photo", at: (0, 30)) { photo }.Sized(400, 400),
        };
        var confetti = Bursts.Confetti().OnCanvas().Automatic(0.3f).At(0, -120);
        return Panels.Sheet("panel_snapshot", game.snapShotPanel, print.Sized(0, 0).SwoopsIn(), confetti);
    }
}
