namespace quib.wimsel;

/// <summary>The world's side of a mini-game visit: it sets <see cref="ZovAPI"/> up, loads the game, and brings the child back.</summary>
public sealed class MiniGameManager : Component
{
    const string Transition = "TC_Wipe";

    /// <summary>Makes an activity for the way back, should the visit have destroyed the last one.</summary>
    public required Config config;
    public MiniGameDatabase miniGameDatabase = null!;

    /// <summary>The game played last, and the one asked for last.</summary>
    public MiniGameDatabase.MiniGame? currentMiniGameData, requestedMiniGameData;

    bool returning;

    public delegate void MiniGameManagerEvent();

    public static event MiniGameManagerEvent? OnMiniGameRequested, OnMiniGameCancelled;

    public static MiniGameManager Instance { get; private set; } = null!;

    /// <summary>Starts a visit: at once, or by way of the game's splash, which fetches its content.</summary>
    public void RequestMiniGame(string miniGameName, bool loadNow = false)
    {
        if (miniGameDatabase.GetMiniGame(miniGameName) is not { } game)
        {
            Log.Error($"@MiniGameManager RequestMiniGame : There is no game {miniGameName}");
            return;
        }

        requestedMiniGameData = game;
        if (loadNow)
        {
            LoadGame(game);
            return;
        }

        OnMiniGameRequested.AnnounceWith(static listener => listener());
        MiniGameSplashController.Instance.LaunchGame();
    }

    public void LoadMiniGame()
    {
        if (requestedMiniGameData is { } game)
            LoadGame(game);
    }

    public void LoadGame(MiniGameDatabase.MiniGame miniGame)
    {
        ZovAPI.MiniGameMode = true;
        ZovAPI.TEST_MODE = false;
        ZovAPI.SetMiniGameGuid($"{miniGame.guid}");
        SetLoadMode(WimselActivity.LoadMode.Addressable);
        Activity.Instance.LoadScene(miniGame.miniGameData.m_mainSceneName, Transition, destroyActivity: true);
        currentMiniGameData = miniGame;
        ZovAPI.LogScreen(miniGame.ScreenName, "MiniGame");
    }

    public void Cancel()
    {
        StopRoutines();
        ZovAPI.MiniGameMode = false;
        OnMiniGameCancelled.AnnounceWith(static listener => listener());
    }

    public void Save()
    {
        if (ZovAPI.MiniGameMode)
            ProfileManager.Instance.Save();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
        miniGameDatabase = Game.Catalogue.Resource<Template>(MiniGameDatabase.Path).Spawn(Owner).Get<MiniGameDatabase>();
    }

    protected override void OnEnable()
    {
        ZovAPI.OnExitMiniGame += OnExit;
        AnalyticsController.OnLoad += miniGameDatabase.RegisterTrackingObjects;
        ProfileManager.OnDeleteProfile += OnDeleteProfile;
        Activity.OnLoadComplete += OnLoadComplete;
        Activity.OnLoadFailed += OnLoadFailed;
        Prefs.OnLoad += DisabledGames.KeepEveryList;
    }

    protected override void OnDisable()
    {
        ZovAPI.OnExitMiniGame -= OnExit;
        AnalyticsController.OnLoad -= miniGameDatabase.RegisterTrackingObjects;
        ProfileManager.OnDeleteProfile -= OnDeleteProfile;
        Activity.OnLoadComplete -= OnLoadComplete;
        Activity.OnLoadFailed -= OnLoadFailed;
        Prefs.OnLoad -= DisabledGames.KeepEveryList;
    }

    // Rewards that have been won are the child's, even if the window closes before their cards are shown.
    protected override void OnAppQuit()
    {
        if (!ZovAPI.HasUnlocks())
        {
            Save();
            return;
        }

        ZovAPI.unlockedItems.ForEach(item => ProfileManager.Instance.AddItem(item, isGift: false, showAchievement: false));
        ZovAPI.Clear();
        ProfileManager.Instance.Save();
    }

    static void SetLoadMode(WimselActivity.LoadMode mode) => (Activity.Instance as WimselActivity)?.SetLoadMode(mode);

    void OnExit()
    {
        if (!returning)
            Run(Return());
    }

    Steps Return()
    {
        returning = true;
        currentMiniGameData?.EndSession();
        GMC_World.startType = ZovAPI.HasUnlocks() ? GMC_World.START_TYPE.RESULTS : GMC_World.START_TYPE.STATIC;
        Activity.CreateActivity(config);

        // The activity drops a request that comes while it is still loading the game.
        yield return Wait.Until(() => Activity.Instance.state != Activity.STATE.LOADING);
        Activity.Instance.LoadScene(GMC_World.ID, Transition, destroyActivity: true);
        yield return Wait.Frame;

        ZovAPI.ExitReady();
        Save();
        ZovAPI.MiniGameMode = false;
    }

    void OnLoadComplete(Activity activity, Controller? mode)
    {
        // The visit is counted from the game's arrival: a child who leaves during the wipe has not played it.
        if (!returning && ZovAPI.MiniGameMode && currentMiniGameData is { } game && mode?.controllerID == game.miniGameData.m_mainSceneName)
            game.CreateSession();
        if (!returning || ZovAPI.MiniGameMode)
            return;

        returning = false;
        SetLoadMode(WimselActivity.LoadMode.Default);
    }

    // The activity has logged why, and has taken the world up again.
    void OnLoadFailed(Activity activity, string controllerID)
    {
        if (currentMiniGameData is not { } game || controllerID != game.miniGameData.m_mainSceneName)
            return;

        game.EndSession();
        SetLoadMode(WimselActivity.LoadMode.Default);
        Cancel();
    }

    void OnDeleteProfile(ProfileData profile)
    {
        foreach (var game in miniGameDatabase.miniGames)
            game.playerPrefKeys.ForEach(name => PreferenceStore.Delete($"{profile.guid}-{game.guid}-{name}"));
        DisabledGames.Forget(profile);
    }
}
