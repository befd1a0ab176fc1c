namespace quib.wimsel.api;

/// <summary>The run's one store of child profiles: it creates, names, activates, saves and deletes them.</summary>
public sealed partial class ProfileManager : Component, ISaveHandler
{
    public enum STATE { IDLE, ACTIVE, LOADING }

    public enum PROFILE_STATE { NEW, EDIT, DELETE, ACTIVE, ENDED }

    public delegate void OnProfileSetDelegate(ProfileData? profileData, PROFILE_STATE state, ProfileData? lastProfileData);

    public delegate void OnProfileChangeDelegate(ProfileData? profileData);

    public const string GUID = "profiles";
    const string AppDataKey = "app-data";

    /// <summary>Set by a scene that starts without the profile screens: the store then picks or makes a profile itself.</summary>
    public static bool bootstrapped;
    static ProfileManager? instance;

    /// <summary>The key that the list is stored under. Test mode uses another.</summary>
    public string guid = GUID;

    /// <summary>How many profiles the profile screens offer. The store itself refuses none.</summary>
    public int maxProfiles = 4;
    public List<AProfileParser> profileParsers = [];
    public ProfileData? activeProfileData;
    public readonly AppData appData = new();
    public readonly List<ProfileData> profiles = [];

    /// <summary>Counts all the time that the active child plays.</summary>
    public readonly TrackingObject trackingObject = new() { colour = new(0.5f, 0.5f, 0.5f, 1), name = "General Stats", type = "Stats" };

    public static event OnProfileSetDelegate? OnProfileSet;

    /// <summary>Another profile is active, or the active one's items or pending zones changed.</summary>
    public static event OnProfileChangeDelegate? OnProfileChange;
    public static event Action<ProfileData>? OnSaveProfile, OnDeleteProfile;

    public static STATE State { get; private set; }

    /// <summary>The state given with the latest activation.</summary>
    public static PROFILE_STATE ProfileState { get; private set; }

    public static ProfileManager Instance => instance ?? Game.Catalogue.Resource<Template<ProfileManager>>(ProfileStore.Path).Spawn();

    /// <summary>The active profile, for callers that only run while there is one.</summary>
    public ProfileData Active => activeProfileData ?? throw new InvalidOperationException("No profile is active.");

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossLoads();
        Load();
        State = STATE.ACTIVE;
    }

    protected override void OnStart()
    {
        if (!bootstrapped)
            return;

        if (profiles.Count > 0) SetActiveProfile(profiles[0], PROFILE_STATE.ACTIVE);
        else Construct();
    }

    public void Save()
    {
        RecordStore.Put(guid, profiles);
        RecordStore.Save(AppDataKey, appData);
    }

    public void Load()
    {
        RecordStore.Load(AppDataKey, appData);
        if (!RecordStore.Contains(guid))
            return;

        State = STATE.LOADING;
        int activeIndex = activeProfileData is null ? -1 : profiles.IndexOf(activeProfileData);
        if (!RecordStore.Load(guid, profiles, nameof(ProfileData.guid)))
        {
            // The fresh start that follows is worth less than the copy before it, which is kept until a child has played.
            Log.Message("CAN'T Load Profiles!");
            PreferenceStore.HoldsEarlier = true;
        }

        ProfileRepair.Repair(profiles, profileParsers.Count, itemDatabase.ReturnItemByID);

        foreach (var profile in profiles)
            Migrate(profile);
        if (profiles.ElementAtOrDefault(activeIndex) is { } active)
            SetActiveProfile(active, PROFILE_STATE.NEW);

        if (appData.maxProfiles == 0)
            appData.maxProfiles = profiles.Count;
        Save();
        State = STATE.ACTIVE;
    }

    /// <summary>Makes and activates a profile with its starting items. It joins the list when it is committed.</summary>
    public ProfileData CreateNewProfile()
    {
        var profile = new ProfileData { guid = Rng.NewGuid().ToString(), version = profileParsers.Count };
        SetActiveProfile(profile, PROFILE_STATE.NEW);
        foreach (var site in Enum.GetValues<SITE>())
            GiftStartingItems(site);
        return profile;
    }

    /// <summary>Makes the profile that a bootstrapped run plays with when none is stored.</summary>
    public void Construct()
    {
        CreateNewProfile().displayName = CheckUserName("Test Profile");
        SaveActiveProfile();
    }

    /// <summary>Gives the active profile a name, and returns the name to show for it.</summary>
    public string CheckUserName(string name)
    {
        var profile = Active;
        if (name == profile.name || name.Trim() is { Length: > 0 } trimmed && trimmed == profile.name?.Trim())
            return profile.displayName ?? name;

        profile.name = name;
        return DisplayName.For(name, profiles.Where(other => other != profile).Select(other => other.displayName).OfType<string>());
    }

    /// <summary>Commits the active profile. The first of the list is active afterwards.</summary>
    public void SaveActiveProfile()
    {
        var profile = Active;
        if (!profiles.Contains(profile))
            profiles.Add(profile);
        profile.SaveProfileImage();
        OnSaveProfile.Announce(profile);

        if (ProfileState == PROFILE_STATE.NEW && profiles.Count > appData.maxProfiles)
            ZovAPI.LogEvent("profile_created", "max_created", $"{++appData.maxProfiles}");

        SetActiveProfile(profiles[0], PROFILE_STATE.ACTIVE);
        Save();
    }

    public ProfileData? SetActiveProfile(ProfileData? profileData, PROFILE_STATE state)
    {
        var previous = activeProfileData;
        activeProfileData = profileData;
        ProfileState = state;
        if (profileData is not null)
            SettleGiftedItems(profileData);

        OnProfileSet.AnnounceWith(listener => listener(profileData, state, previous));
        UpdateProfile();
        return activeProfileData;
    }

    public void DeleteProfile(ProfileData profile)
    {
        if (!profiles.Remove(profile))
            return;

        if (activeProfileData == profile)
            activeProfileData = null;
        foreach (var site in Enum.GetValues<SITE>())
            RecordStore.Remove(profile.KeyFor(site));

        OnDeleteProfile.Announce(profile);
        Save();
        Log.Message($"Profile {profile.displayName} deleted");
    }

    public void StartSession() => trackingObject.CreateSession();

    public void EndSession() => trackingObject.EndSession();

    public void UpdateProfile() => OnProfileChange.AnnounceWith(listener => listener(activeProfileData));

    public void OnLoadingComplete() => UpdateProfile();

    void Migrate(ProfileData profile)
    {
        // The steps' gifts go to the active profile.
        SetActiveProfile(profile, PROFILE_STATE.NEW);
        foreach (var step in profileParsers.Skip(profile.version))
            step.Evaluate(this, profile);
        profile.version = profileParsers.Count;
    }
}
