namespace quib.wimsel;

/// <summary>Shows a mini-game's title while its content is checked or fetched, and then has the game loaded.</summary>
public sealed class MiniGameSplashController : MenuController
{
    public const string ID = "MC_MiniGameSplash", MainPanel = "panel_main", BackPanel = "panel_back";

    const float LeastTime = 4, VoiceDelay = 1;

    public required UiImage m_title, m_icon;
    public required GMP_Loader m_loader;

    Routine? launch;
    int voice;
    Layers? worldLayers;

    // From the launcher's press until the launch is cancelled or the game is asked for.
    bool launching;

    public static MiniGameSplashController Instance { get; private set; } = null!;

    public void LaunchGame()
    {
        if (launching || MiniGameManager.Instance.requestedMiniGameData is not { } game)
            return;

        ZovAPI.LogScreen(game.ScreenName + "_splashscreen", "MiniGameSplash");
        (m_title.Picture, m_icon.Picture) = (game.miniGameData.m_title, game.miniGameData.m_icon);
        launching = true;
        launch = Run(Launch(game.miniGameData));
    }

    /// <summary>Skips the rest of the wait once a download has finished.</summary>
    public void LoadNow()
    {
        if (launching && m_loader.m_state == GMP_Loader.STATE.Loaded)
            LoadGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ButtonBase.OnAction += OnButton;
        MiniGameManager.OnMiniGameCancelled += Close;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonBase.OnAction -= OnButton;
        MiniGameManager.OnMiniGameCancelled -= Close;
    }

    Steps Launch(MiniGameData game)
    {
        yield return ShowPanel(MainPanel);
        HideWorld();
        float start = activity.GameTime;
        bool? ready = null;
        voice = SoundManager.Instance.Play(game.m_sound, weight: 1, VoiceDelay);
        m_loader.LoadScene(game.m_mainSceneName, success => ready = success);

        // Shown from the start, so that a slow download never holds the child here.
        ShowPanel(BackPanel);
        yield return Wait.Until(() => ready is not null);
        if (ready is false)
        {
            // The error panel has words of its own to say.
            SoundManager.Instance.Stop(voice, 0.2f);
            yield break;
        }

        yield return Wait.Seconds(start + LeastTime - activity.GameTime);
        LoadGame();
    }

    void LoadGame()
    {
        launching = false;
        launch?.Stop();
        MiniGameManager.Instance.LoadMiniGame();
    }

    void OnButton(ButtonBase button)
    {
        if (launching && button.type == ButtonBase.TYPE.BACK)
            MiniGameManager.Instance.Cancel();
    }

    // The splash covers all of it, so drawing it would only cost time.
    void HideWorld()
    {
        var camera = activity.cameraRig.mainCamera;
        (worldLayers, camera.Mask) = (camera.Mask, Layers.None);
    }

    void Close()
    {
        if (worldLayers is { } layers)
            activity.cameraRig.mainCamera.Mask = layers;
        worldLayers = null;
        launching = false;
        launch?.Stop();
        SoundManager.Instance.Stop(voice, 0.2f);
        HidePanel(MainPanel);
        HidePanel(BackPanel);
        m_loader.Abandon();
    }
}
