/*
 * Lets a picture be taken or kept for the active profile, then hands over to the name step in the
 * same mode. State changes of the menu set that mode and start a new profile, while the camera's
 * events decide when the confirm button works. The picture goes onto the profile here and is saved
 * when the name step commits it.
 */
namespace quib.wimsel;

/// <summary>The photo step of adding or editing a profile.</summary>
public sealed class GMP_ProfileAvatar : MenuPanel
{
    public const string Prompt = "s_prompt_profile_picture";

    public required ButtonBase confirmButton;
    public required ProfileCamera profileCamera;

    PANEL_MODE mode;

    public void OnConfirm()
    {
        ProfileManager.Instance.Active.profilePicture = profileCamera.photo;
        profileCamera.SetEnabled(false);
        GM_Profiles.Instance.ChangeState(Panel.Profile_Create, mode);
    }

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // The picture goes in first: when editing, SetEnabled announces the camera off at once,
        // and that handler enables the confirm button only if there is a photo.
        profileCamera.Reset(ProfileManager.Instance.Active.PictureOrDefault);
        profileCamera.SetEnabled(mode != PANEL_MODE.Edit);
        GM_Profiles.Say(Prompt);
        ZovAPI.LogScreen("avatar", "Profile");
    }

    public override void OnBeforeHide() => profileCamera.SetEnabled(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed from creation, not in OnEnable, so that a change of mode is heard while the
        // panel is disabled.
        GM_Base.OnChangeState += OnChangeState;
        profileCamera.OnCapture += () => confirmButton.Interactable(true);
        profileCamera.OnCamEnable += () => confirmButton.Interactable(false);
        profileCamera.OnCamDisable += () => confirmButton.Interactable(profileCamera.photo is not null);
    }

    protected override void OnDestroy() => GM_Base.OnChangeState -= OnChangeState;

    protected override void OnEnable() => ButtonBase.OnAction += OnButton;

    protected override void OnDisable() => ButtonBase.OnAction -= OnButton;

    void OnButton(ButtonBase button)
    {
        if (button == confirmButton)
            OnConfirm();
    }

    // Coming back from the name step leaves the mode as it was, and so keeps the same new profile.
    void OnChangeState(Panel panel, PANEL_MODE newMode)
    {
        if (newMode == PANEL_MODE.New && mode != PANEL_MODE.New)
            ProfileManager.Instance.CreateNewProfile();
        mode = newMode;
    }
}
