namespace quib.wimsel;

/// <summary>The menu that opens over the world: the map of zones and games, the sound, and the way to the parents' area.</summary>
public sealed class GM_Options : GM_Base
{
    public const string ID = "MC_Options", SettingsPanel = "panel_settings", NavPanel = "panel_nav";

    /// <summary>Shows the child who is playing.</summary>
    public required UiImage profileButton;

    /// <summary>The menu has opened (true) or closed.</summary>
    public static event Action<bool>? OnEnterExit;

    public void ExitProfiles() => Activity.Instance.LoadScene(GM_Profiles.SceneID, "TC_Wipe");

    protected override void OnCreate()
    {
        base.OnCreate();
        profileButton.Picture = ZovAPI.ReturnCurrentProfile()?.PictureOrDefault;
    }

    // With nothing to go back to, the same button closes the menu.
    protected override void ShowBackBtn(bool visible) { }

    protected override Steps EnterExit(bool isEnter)
    {
        if (isEnter)
        {
            ShowPanel(NavPanel);
            ChangeState(Panel.Options_Locations, PANEL_MODE.Default);
        }
        else
        {
            LeaveState();
            ShowPanel(SettingsPanel, animate: false);
        }

        OnEnterExit.Announce(isEnter);
        yield return Wait.Frame;
    }
}
