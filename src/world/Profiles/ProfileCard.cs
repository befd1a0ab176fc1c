namespace quib.wimsel;

/// <summary>A child's card: pressed, it plays, edits or deletes as the menu's mode says. Without a child it adds one.</summary>
public sealed class ProfileCard : ButtonBase
{
    public UiImage? profileImage, backing;
    public UiText? nameField;

    /// <summary>Fills the name's place on the first run's profile, which has no name yet.</summary>
    public SceneObject? noName;

    /// <summary>Trembles while a press would edit or delete.</summary>
    public SceneObject? shaker;
    public float shakeAmount = 5;
    public SceneObject? iconDelete, iconEdit;

    ProfileData? data;

    public void Set(ProfileData profileData, Color colour)
    {
        backing?.Color = colour;
        data = profileData;
        nameField?.Text = profileData.displayName ?? "";
        noName?.SetActive(string.IsNullOrWhiteSpace(profileData.displayName));
        profileImage?.Picture = profileData.PictureOrDefault;
    }

    /// <summary>Catches up with a state that the menu entered before this card was made.</summary>
    public void Follow(GM_Base menu) => OnStateChange(menu.currentPanel, menu.mode);

    public override void OnDown()
    {
        var menu = GM_Profiles.Instance;
        if (data is null)
        {
            base.OnDown();
        }
        else if (mode == PANEL_MODE.Edit)
        {
            ProfileManager.Instance.SetActiveProfile(data, ProfileManager.PROFILE_STATE.ACTIVE);
            menu.ChangeState(Panel.Profile_CreateAvatar, PANEL_MODE.Edit);
        }
        else if (mode == PANEL_MODE.Delete)
        {
            menu.DeleteProfile(data, validated: false);
        }
        else if (Activity.Instance.state == Activity.STATE.RUNNING)
        {
            menu.EnterWorld(data, "TC_Fade");
        }
    }

    protected override void OnStateChange(Panel panel, PANEL_MODE mode)
    {
        base.OnStateChange(panel, mode);
        if (data is null)
            return;

        this.mode = mode;
        iconEdit?.SetActive(mode == PANEL_MODE.Edit);
        iconDelete?.SetActive(mode == PANEL_MODE.Delete);
    }

    protected override void OnUpdate() =>
        shaker?.Transform.LocalPosition = mode is PANEL_MODE.Edit or PANEL_MODE.Delete ? Rng.InsideUnitCircle * shakeAmount : default;
}
