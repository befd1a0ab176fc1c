/*
 * Loads its comma-joined lists from the preferences when an activity first finishes loading,
 * spawns a row for each game in the manifest, and then removes the content that was queued for
 * removal. Installed and queued scenes are kept under fixed keys, while the switched-off names go
 * under a key made from the active profile. A change edits the lists in memory and then writes
 * them back through Save.
 */
namespace quib.wimsel;

/// <summary>Keeps which games are on this device and which are switched off for the child, and lists them for the parent.</summary>
public sealed class MiniGameContentManager : Component
{
    public const string InstalledKey = "installedGames", UninstalledKey = "uninstalledGames";

    public required Template<UIGameDownloader> m_uIGameDownloaderInstance;

    /// <summary>Removes every download at once.</summary>
    public required ButtonBase clearCacheButton;

    // Games are switched off by name, but installed by main scene.
    List<string> m_disabledGames = [], m_installedGames = [];
    readonly List<string> m_uninstallGames = [];
    bool m_ready;

    public static MiniGameContentManager? Instance { get; private set; }

    static string DisabledKey => DisabledGames.KeyFor(ProfileManager.Instance.Active);

    /// <summary>
    /// A missing key gives an empty list, and empty parts are dropped, so "a,,b" gives a and b.
    /// </summary>
    public static List<string> GetGamesList(string key) =>
        [.. Prefs.GetParam(key)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? []];

    public bool IsGameInstalled(MiniGameData miniGameData) => m_installedGames.Contains(miniGameData.m_mainSceneName);

    public bool IsGameEnabled(MiniGameData miniGameData) => !m_disabledGames.Contains(miniGameData.m_name);

    public void EnableGame(MiniGameData miniGameData, bool value)
    {
        // Removed first either way, so switching a game off twice still leaves its name in the
        // list once.
        m_disabledGames.Remove(miniGameData.m_name);
        if (!value)
            m_disabledGames.Add(miniGameData.m_name);
        Save();
    }

    public void InstallGame(string controllerID)
    {
        if (!m_installedGames.Contains(controllerID))
            m_installedGames.Add(controllerID);
        // Takes back a queued removal, or the queue's next run would delete the content just
        // installed.
        m_uninstallGames.Remove(controllerID);
        Save();
    }

    /// <summary>Queues the game's content to be removed when the world is next loaded. Its scores stay.</summary>
    public void UninstallGame(MiniGameData miniGameData)
    {
        if (!m_installedGames.Remove(miniGameData.m_mainSceneName))
            return;

        m_uninstallGames.Add(miniGameData.m_mainSceneName);
        Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Activity.OnLoadComplete += OnLoadComplete;
    }

    protected override void OnDestroy() => Activity.OnLoadComplete -= OnLoadComplete;

    protected override void OnEnable() => ButtonBase.OnAction += OnButton;

    protected override void OnDisable() => ButtonBase.OnAction -= OnButton;

    void OnButton(ButtonBase button)
    {
        if (button != clearCacheButton)
            return;

        GMP_Loader.ClearCache();
        m_installedGames.Clear();
        Save();
    }

    void OnLoadComplete(Activity activity, Controller? mode)
    {
        // A second pass would spawn all the rows again.
        if (m_ready)
            return;

        (m_disabledGames, m_installedGames) = (GetGamesList(DisabledKey), GetGamesList(InstalledKey));
        // The lists must be read before this, since each row asks IsGameEnabled for its switch's
        // starting position.
        foreach (var game in MiniGameManager.Instance.miniGameDatabase.gameManifestData.m_data)
            m_uIGameDownloaderInstance.Spawn(Owner).Set(this, game);

        foreach (string scene in GetGamesList(UninstalledKey))
        {
            ContentDelivery.Remove(scene);
            Log.Message(scene);
        }
        m_ready = true;
        // The queue in memory is still empty here, so saving also clears the stored one, and its
        // scenes aren't removed again next time.
        Save();
    }

    void Save()
    {
        DisabledGames.KeepEveryList();
        Prefs.SetParam(DisabledKey, string.Join(',', m_disabledGames));
        Prefs.SetParam(InstalledKey, string.Join(',', m_installedGames), UninstalledKey, string.Join(',', m_uninstallGames));
        Prefs.Save();
    }
}
