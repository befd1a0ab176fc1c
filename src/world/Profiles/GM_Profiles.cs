namespace quib.wimsel;

/// <summary>The menu in which a child picks their profile, and a grown-up adds, edits and deletes them.</summary>
public sealed class GM_Profiles : GM_Base
{
    public const string SceneID = "GMC_Profiles", ID = "MC_Profiles";

    const string Music = "s_music_profile_loop";

    static readonly string[] prompts = [GMP_ProfileSelect.Prompt, GMP_ProfileAvatar.Prompt, GMP_ProfileCreate.Prompt];

    public static GM_Profiles Instance { get; private set; } = null!;

    /// <summary>Speaks one of the screens' prompts, cutting short the one before.</summary>
    public static void Say(string prompt)
    {
        foreach (string other in prompts)
            SoundManager.Instance.Stop(other, 0.1f);
        SoundManager.Instance.Play(prompt);
    }

    public override void OnReady()
    {
        base.OnReady();
        if (ZovAPI.NumProfiles() == 0) ChangeState(Panel.Profile_CreateAvatar, PANEL_MODE.New, resrictions: false);
        else ChangeState(Panel.Profile_Select, PANEL_MODE.Default, resrictions: false);
        SoundManager.Instance.Play(Music);
    }

    public override void OnClear()
    {
        base.OnClear();
        SoundManager.Instance.Stop(Music, 2);
    }

    public void EnterWorld(ProfileData profile, string? transitionID)
    {
        ProfileManager.Instance.SetActiveProfile(profile, ProfileManager.PROFILE_STATE.ACTIVE);
        HideActivePanel();
        backBtn.Owner.SetActive(false);
        GMC_World.startType = GMC_World.START_TYPE.PAN;
        activity.LoadScene(GMC_World.ID, transitionID);
    }

    /// <summary>Deletes a profile, after asking unless that has been done.</summary>
    public void DeleteProfile(ProfileData profile, bool validated)
    {
        if (!validated && GM_Prompts.Find() is { } menu)
        {
            Run(menu.Dialog($"Wyt ti'n siwr dy fod am ddileu proffil {profile.displayName}?", yes =>
            {
                if (yes)
                    DeleteProfile(profile, validated: true);
            }));
            return;
        }

        ProfileManager.Instance.DeleteProfile(profile);
        SoundManager.Instance.Play("s_sfx_delete");
        if (ZovAPI.NumProfiles() > 0)
            return;
        ClearHistory();
        ChangeState(Panel.Profile_CreateAvatar, PANEL_MODE.New);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    // Not at creation: the world, which is cleared after that, still needs its child to save under.
    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        if (ZovAPI.ReturnCurrentProfile() is not null)
            ProfileManager.Instance.SetActiveProfile(null, ProfileManager.PROFILE_STATE.ENDED);
    }
}
