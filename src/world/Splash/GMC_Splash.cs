namespace quib.wimsel;

/// <summary>The first game mode: two splash panels, then the profile screens or, on the very first run, straight into the world.</summary>
public sealed class GMC_Splash : GameModeController
{
    public const string ID = "GMC_Splash", MenuID = "MC_Splashes", LogoPanel = "panel_splash", CastPanel = "panel_splash_zov";

    /// <summary>The seconds that each panel stays.</summary>
    public float delay = 2;
    public required Picture defaultProfileImage;

    public override void OnReady()
    {
        base.OnReady();
        Run(StartFlow());
    }

    Steps StartFlow()
    {
        var menu = activity.FindMenuController(MenuID);
        yield return menu?.ShowHidePanel(LogoPanel, delay);
        yield return menu?.ShowHidePanel(CastPanel, delay);

        bool firstRun = ZovAPI.NumProfiles() == 0;
        if (firstRun)
            MakeFirstProfile();
        activity.LoadScene(firstRun ? GMC_World.ID : GM_Profiles.SceneID, "TC_Fade");
    }

    void MakeFirstProfile()
    {
        var store = ProfileManager.Instance;
        var profile = store.CreateNewProfile();
        profile.displayName = store.CheckUserName(" ");
        profile.profilePicture = defaultProfileImage;
        store.SaveActiveProfile();
        GMC_World.startType = GMC_World.START_TYPE.PAN;
    }
}
