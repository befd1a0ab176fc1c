namespace quib.wimsel.api;

/// <summary>All that a mini-game knows of the world around it: who is playing, where to store things, rewards, and the way out.</summary>
public static partial class ZovAPI
{
    public delegate void ExitDelegate();

    /// <summary>The mini-game key until a game is launched from the world.</summary>
    public const string DefaultGuid = "mini-game-test-guid";

    /// <summary>Where the template of the analytics sink is packaged.</summary>
    public const string SinkPath = "Wimsel/p_google_tracking";
    const int MaxUnlocks = 3;

    /// <summary>True from a mini-game's launch until the return to the world has saved.</summary>
    public static bool MiniGameMode;

    /// <summary>The rewards of this visit, as the catalogue's own items. The world gives them to the child afterwards.</summary>
    public static readonly List<Item> unlockedItems = [];
    static TrackingBase? _trackingObj;

    /// <summary>A mini-game has asked to leave.</summary>
    public static event ExitDelegate? OnExitMiniGame;

    /// <summary>The way back is under way: the last moment for a mini-game to tidy up.</summary>
    public static event ExitDelegate? OnExitReady;

    /// <summary>The key of the mini-game launched last: the middle of every <see cref="ReturnProfileKey"/>.</summary>
    public static string _GUID { get; private set; } = DefaultGuid;

    /// <summary>The child's mute setting. Setting it does not itself silence anything.</summary>
    public static bool ProFileMuted
    {
        get => Store.Active.muted;
        set => Store.Active.muted = value;
    }

    public static TrackingBase? trackingObj =>
        _trackingObj ??= Game.Catalogue.FindResource<Template>(SinkPath)?.Spawn().Find<TrackingBase>();

    static ProfileManager Store => ProfileManager.Instance;

    public static void SetMiniGameGuid(string guid) => _GUID = guid;

    public static void Exit() => OnExitMiniGame.AnnounceWith(listener => listener());

    public static void ExitReady() => OnExitReady.AnnounceWith(listener => listener());

    /// <summary>Queues a random reward, unless this visit has earned three already.</summary>
    public static void GenerateUnlock()
    {
        if (unlockedItems.Count < MaxUnlocks && Store.itemDatabase.ReturnRandomItem() is { } reward)
            unlockedItems.Add(reward);
    }

    public static bool HasUnlocks() => unlockedItems.Count > 0;

    public static void Clear() => unlockedItems.Clear();

    public static ProfileData? ReturnCurrentProfile() => Store.activeProfileData;

    public static List<ProfileData> ReturnAllProfiles() => Store.profiles;

    public static int NumProfiles() => Store.profiles.Count;

    public static float ReturnProfilesVolume() => Store.Active.volume;

    /// <summary>The storage key that belongs to one child, by default the active one, in the current mini-game.</summary>
    public static string ReturnProfileKey(string key, ProfileData? profileData = null) =>
        $"{(profileData ?? Store.Active).guid}-{_GUID}-{key}";

    public static void LogEvent(string eventName) => trackingObj?.LogEvent(eventName);

    public static void LogEvent(string eventName, string eventParamName, string eventParamValue) =>
        trackingObj?.LogEvent(eventName, eventParamName, eventParamValue);

    public static void LogScreen(string screenName, string screenClass) => trackingObj?.LogScreen(screenName, screenClass);
}
