namespace quib.wimsel.api;

// A mini-game opened on its own has no child playing it, so it plays on a profile from a list of its own.
public static partial class ZovAPI
{
    /// <summary>True until the world first launches a mini-game.</summary>
    public static bool TEST_MODE = true;

    static readonly HashSet<string> _TEST_PROFILES = [];

    /// <summary>
    /// What a mini-game does first: in test mode, it reads the list of test profiles, and plays on the profile of that name, or makes it.
    /// A profile just made is saved, which leaves the first of the list active. Outside test mode the child's profile stays active.
    /// </summary>
    public static void UseTestProfile(string name, bool loadTestProfiles = true)
    {
        if (loadTestProfiles)
            LoadTestProfiles();
        if (GetTestProfileByName(name) is not null)
            SetCurrentProfile(name);
        else
            CreateTestProfile(name);
    }

    public static void SetProfileManagerKey()
    {
        if (TEST_MODE)
            Store.guid = $"{_GUID}-profiles";
    }

    /// <summary>In test mode, reads the store from the test key. With nothing stored there yet, the list stays as it is.</summary>
    public static void LoadTestProfiles()
    {
        if (!TEST_MODE)
            return;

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
