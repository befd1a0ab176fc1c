namespace quib.wimsel;

/// <summary>The configuration that the splash, the profile screens and the world share.</summary>
public static class WorldSetup
{
    /// <param name="bootStrapProfiles">Whether a run that begins with this scene should be given a profile to play on.</param>
    public static Config Config(bool bootStrapProfiles = true) => new()
    {
        activityOverride = new(() => new("Activity") { new WimselActivity() }),
        prefKey = "wimsel-world",
        prefSavekeys = [MiniGameContentManager.InstalledKey, MiniGameContentManager.UninstalledKey],

        // The manager comes first, to hear of the first profile's statistics.
        instantiateWithActivity =
        [
            new(() => new("MiniGameManager") { new MiniGameManager { config = Config() } }),
            new(() => new("bootstrap") { new BootstrapController { bootStrapProfiles = bootStrapProfiles } }),
        ],
    };
}
