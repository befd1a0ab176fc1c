/*
 * Loads a mini-game scene and, when the game asks to leave, brings back the home scene, announces
 * the exit, saves and ends mini-game mode. The first controller outlives scene loads, so it can
 * still hear that request.
 */
namespace quib.wimsel.api;

/// <summary>For developers: plays the world's side of a mini-game visit, with no world and no activity.</summary>
public sealed class LoaderTestController : Component
{
    public const string HomeScene = "LoaderTest";

    public required string sceneName;

    public static LoaderTestController? Instance { get; private set; }

    public void LoadSceneHandler()
    {
        SceneLoader.LoadSingle(sceneName);
        ZovAPI.MiniGameMode = true;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnEnable() => ZovAPI.OnExitMiniGame += OnExit;

    protected override void OnDisable() => ZovAPI.OnExitMiniGame -= OnExit;

    protected override void OnAppQuit() => Save();

    static void Save()
    {
        if (ZovAPI.MiniGameMode)
            ProfileManager.Instance.Save();
    }

    void OnExit() => Run(Return());

    static Steps Return()
    {
        yield return SceneLoader.LoadSingle(HomeScene);
        ZovAPI.ExitReady();
        // Must come before the flag is cleared, since Save does nothing outside mini-game mode.
        Save();
        ZovAPI.MiniGameMode = false;
    }
}
