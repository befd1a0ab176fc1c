namespace quib.wimsel.api;

// A mini-game opened on its own has no child playing it, so it plays on a profile from a list of its own.
public static partial class ZovAPI
{
    /// <summary>True until the world first launches a mini-game.</summary>
    public static bool TEST_MODE = true;

    static readonly HashSet<string> _TEST_PROFILES = [];

    /// <summary>What every mini-game does first: in test mode, finds or makes the profile of that name and plays on it.</summary>
    public static void UseTestProfile(string name)
    {
        LoadTestProfiles();
        if (GetTestProfileByName(name) is null)
            CreateTestProfile(name);
        SetCurrentProfile(name);
    }

    public static void SetProfileManagerKey()
    {
        if (TEST_MODE)
            Store.guid = $"{_GUID}-profiles";
    }

    public static void LoadTestProfiles()
    {
        if (!TEST_MODE)
            return;

        // With no test list stored yet, the children's own profiles would stay loaded and be saved as one.
        if (Store.guid == ProfileManager.GUID)
        {
            Store.profiles.Clear();
            Store.activeProfileData = null;
        }

        SetProfileManagerKey();
        Store.Load();
    }

    public static ProfileData? CreateTestProfile(string name)
    {
        if (!TEST_MODE)
        {
            Log.Warning("@ZovAPI CreateTestProfile : Test profiles can only be added in test mode!");
            return null;
        }

        if (!_TEST_PROFILES.Add(name))
        {
            Log.Error($"@ZovAPI CreateTestProfile : Test Profile with name - {name} already exists!");
            return null;
        }

        var profile = Store.CreateNewProfile();
        profile.displayName = Store.CheckUserName(name);
        SetProfileManagerKey();
        Store.SaveActiveProfile();
        return profile;
    }

    public static ProfileData? GetTestProfileByName(string name) => Store.profiles.Find(profile => profile.name == name);

    /// <summary>In test mode, quietly makes the profile of that name the active one. Returns the active profile.</summary>
    public static ProfileData? SetCurrentProfile(string name) =>
        TEST_MODE ? Store.activeProfileData = GetTestProfileByName(name) : Store.activeProfileData;
}
