/*
 * Builds the object tree that the controller drives while a game's content is fetched. Build makes
 * the controller, its two images and the loader first, then Title, Downloading and Error hang
 * those same instances in the tree, so what the controller and loader change is what the child
 * sees. The panels carry the names under which they are shown and hidden, and the back button has
 * a panel of its own.
 */
namespace quib.wimsel;

/// <summary>The recipe of a mini-game's splash: its picture and title, the progress of its download, and what may go wrong.</summary>
static class LaunchScene
{
    /// <summary>
    /// Both tracks end on the value they start from, so the loop has no jump. The icon and the
    /// error cloud share it.
    /// </summary>
    static readonly Clip Floating = new Clip("floating", 2.4f).MoveY(0, 10, 0).Rotate(-3, 3, -3);

    public static SceneObject Build()
    {
        // The images are empty until LaunchGame gives them the requested game's pictures. The play
        // button looks Instance up when pressed, because OnCreate sets it and the tree is built
        // before that.
        var splash = new MiniGameSplashController
        {
            m_title = new() { KeepsAspect = true },
            m_icon = new() { KeepsAspect = true },
            m_loader = new()
            {
                m_fill = new("wimsel/menus/progress"),
                m_errorMessageField = new("", 34),
                m_playButton = Buttons.Calling("btn_play_now", "play", () => MiniGameSplashController.Instance.LoadNow()).Beckoning(),
            },
        };
        // The controller listens for the BACK type, not for this object, so the error panel's
        // button cancels the launch by the same path. A failed download leaves the launch open,
        // and both buttons still work then.
        var back = WorldMenus.BackButton(new() { type = ButtonBase.TYPE.BACK }).PopsIn();
        return new(MiniGameSplashController.ID)
        {
            splash,
            new LaunchHush(),
            Panels.Canvas(
                WorldMenus.LaunchOrder,
                Title(splash),
                new SceneObject("loader") { splash.m_loader, Downloading(splash.m_loader), Error(splash.m_loader) }.Stretched(),
                WorldMenus.Group("way_back", Panels.Sheet(MiniGameSplashController.BackPanel, new MenuPanel(), back))),
        };
    }

    /// <summary>
    /// The icon pops in at 0.1 and the title at 0.25, so their sounds follow one another.
    /// </summary>
    static SceneObject Title(MiniGameSplashController splash)
    {
        var title = Panels.Sheet(
            MiniGameSplashController.MainPanel, new MenuPanel(),
            Meadow.Build(Decor.Rays(1000, Palette.Cream).At(0, 150)),
            new SceneObject("game_icon", at: (0, 168))
            {
                new SceneObject("picture") { splash.m_icon, ClipPlayer.Looping(Floating) }.Sized(310, 316),
            }.PopsIn(0.1f, "s_sfx_pop"),
            new SceneObject("game_title", at: (0, -96)) { splash.m_title }.Sized(900, 270).PopsIn(0.25f, "s_sfx_generic_sparkle_large"),
            Bursts.Twinkle(9, 5).OnCanvas().At(0, 90));

        // The rays and the meadow's strips are millions of pixels. They reach the card in the frame of the press, where the sheet
        // is still clear, and not in its first drawing, which already draws them over the whole world.
        title.Get<UiGroup>().ReadiedWhileClear = true;
        return title;
    }

    /// <summary>
    /// The fill and the play button belong to the loader and are only placed here. A press before
    /// the loader's state is Loaded does nothing, since LoadNow checks it.
    /// </summary>
    static SceneObject Downloading(GMP_Loader loader) => Panels.Sheet(
        GMP_Loader.DownloadingPanel, new MenuPanel(),
        Decor.Image("progress", "kit/pill").Sized(520, 72).At(0, -278).With(
            Decor.Image("track", "kit/slider_track").Sized(480, 40).At(0, 2),
            new SceneObject("fill", at: (0, 2)) { loader.m_fill },
            Decor.Image("sign", "kit/buttons/download").Sized(88, 88).Pin(Anchor.Left, -26),
            loader.m_playButton.Pin(Anchor.Right, 40)).SlidesIn(0, -200));

    static SceneObject Error(GMP_Loader loader) => Panels.Dialog(
        GMP_Loader.ErrorPanel, new MenuPanel(), 660, 440,
        new SceneObject("sorry", at: (0, 92)) { Decor.Image("cloud", "wimsel/menus/cloud_offline").With(ClipPlayer.Looping(Floating)) }
            .PopsIn(0.3f, "s_prompt_grown_up"),
        new SceneObject("error_message", at: (0, -62)) { loader.m_errorMessageField }.Sized(500, 110),
        Buttons.Round("btn_turn_back", "back", 132, "s_sfx_button_back").With(new ButtonBase { type = ButtonBase.TYPE.BACK })
            .Beckoning().Pin(Anchor.Bottom, 0, 16));
}
