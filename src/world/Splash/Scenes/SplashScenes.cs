/*
 * Registers the splash's mode and its menu under the IDs in GMC_Splash. Once ready, that mode
 * finds the menu by MenuID and shows LogoPanel and then CastPanel, so both sheets must keep those
 * names.
 */
namespace quib.wimsel;

/// <summary>The recipes of the splash: the logo over the meadow, and then Zov and his friends waving hello.</summary>
static class SplashScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(GMC_Splash.ID, Mode);
        catalogue.AddScene(GMC_Splash.MenuID, Menu);
    }

    static SceneObject Mode() => new("splash")
    {
        new GMC_Splash
        {
            // StartFlow takes a count of zero profiles as the first run and makes the profile
            // itself. One made earlier would lead to the profile screens instead of the world.
            config = WorldSetup.Config(bootStrapProfiles: false),
            requiredMenus = [GMC_Splash.MenuID],
            defaultProfileImage = Picture.Load("kit/default_profile"),
        },
        Panels.Canvas(WorldMenus.BackdropOrder, Meadow.Build()),
        SoundBank.Of("sounds/music/s_music_splash", "sounds/interface/s_sfx_pop"),
        SoundBank.From("sounds/cast"),
    };

    /// <summary>
    /// The first number given to PopsIn grows outwards from the middle: none for Zov, 0.1 for
    /// Pumbo, 0.2 for the next pair and 0.3 for the outer one.
    /// </summary>
    static SceneObject Menu() => new(GMC_Splash.MenuID)
    {
        new MenuController(),
        Panels.Canvas(
            WorldMenus.WorldOrder,
            Panels.Sheet(
                GMC_Splash.LogoPanel, new MenuPanel(),
                Decor.Rays(900, Palette.Cream).At(0, 50),
                Decor.Image("logo", "kit/logo").At(0, 50).PopsIn(sound: "s_music_splash"),
                Bursts.Twinkle(11, 4).OnCanvas().At(0, 50)),
            Panels.Sheet(
                GMC_Splash.CastPanel, new MenuPanel(),
                Decor.Fitted("small_logo", "kit/logo", 520, 190).Pin(Anchor.Centre, 0, 222).SlidesIn(0, 300),
                Meadow.Standing(Cast.Dravo, -500, 84, 0.68f, Acts.Dance).PopsIn(0.3f),
                Meadow.Standing(Cast.Noddo, 500, 84, 0.66f, Acts.Dance).PopsIn(0.3f),
                Meadow.Standing(Cast.Morv, -310, 110, 0.72f, Acts.Greeting).PopsIn(0.2f),
                Meadow.Standing(Cast.Tresk, 310, 110, 0.72f, Acts.Greeting).PopsIn(0.2f, "s_sfx_pop"),
                Meadow.Standing(Cast.Pumbo, 120, 70, 0.8f, Acts.Dance).PopsIn(0.1f, "s_sfx_pop"),
                Meadow.Standing(Cast.Zov, -110, 40, 0.92f, Acts.Greeting).PopsIn(sound: "s_voice_zov_greeting"))),
    };
}
