namespace quib.framework;

/// <summary>The run-wide manager: it configures the run, switches game modes and keeps the pause clock.</summary>
public partial class Activity : Component
{
    public enum STATE { BOOT, LOADING, RUNNING }

    public const string CameraRigPath = "QuibFramework/pr_camera_rig", EventSystemPath = "QuibFramework/pr_event_system";

    public GameModeController? currentGameModeController, previousGameModeController;
    public string? previousGameModeControllerID;
    public TransitionController? currentTransitionController;
    public CameraRig cameraRig = null!;
    public EventSystem eventSystem = null!;
    public SoundManager soundManager = null!;
    public Config config = null!;
    public STATE state;

    readonly List<Controller> registeredControllers = [];
    readonly List<SceneObject> companions = [];

    public delegate void ActivityEvent(Activity activity);

    public delegate void LoadEvent(Activity activity, Controller? controller);

    public static event ActivityEvent? OnActivityCreated;

    /// <summary>The first controller of the run has been set.</summary>
    public static event LoadEvent? OnControllerSet;

    /// <summary>A game mode is complete, and the transition is about to uncover it.</summary>
    public static event LoadEvent? OnLoadComplete;

    /// <summary>The game mode of that id could not be loaded; the one before it goes on.</summary>
    public static event Action<Activity, string>? OnLoadFailed;

    /// <summary>
    /// There is one from the moment that the first controller wakes; code that may run without asks <see cref="Exists"/>.
    /// </summary>
    public static Activity Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    /// <summary>Creates the activity; when there already is one, does nothing and returns none.</summary>
    public static Activity? CreateActivity(Config config)
    {
        if (Exists)
            return null;
        Instance = (config.activityOverride?.Build() ?? new SceneObject("Activity") { new Activity() }).Spawn().Get<Activity>();
        Instance.SetConfig(config);
        return Instance;
    }

    public static void DestroyActivity()
    {
        if (!Exists)
            return;
        Instance.DropConfig();
        Instance.soundManager.Clear();
        Instance.Owner.Destroy();
        Instance = null!;
    }

    public void SetConfig(Config next)
    {
        if (config is not null)
        {
            DropConfig();
            ResetPauseClock();
            bootStrapping = true;
        }

        config = next;
        cameraRig = (config.cameraRig ?? Game.Catalogue.Resource<Template>(CameraRigPath)).Spawn().Get<CameraRig>();
        eventSystem = (config.eventSystem ?? Game.Catalogue.Resource<Template>(EventSystemPath)).Spawn().Get<EventSystem>();
        eventSystem.Owner.KeepAcrossLoads();
        soundManager = SoundManager.CreateSoundManager();
        Prefs.SetSaveKey(config.prefKey);
        Prefs.SetSavedParams(config.prefSavekeys);

        // They belong with the game mode whose configuration this is, not with the one that is on its way out.
        foreach (var template in config.instantiateWithActivity)
        {
            var companion = template.Build();
            companions.Add(companion);
            companion.MoveToScene(currentGameModeController?.Owner.Scene ?? SceneLoader.Active);
        }
    }

    public MenuController? FindMenuController(string controllerID) => FindController(controllerID, Controller.TYPE.Menu) as MenuController;

    public EnviromentController? FindEnviromentController(string controllerID) =>
        FindController(controllerID, Controller.TYPE.Enviroment) as EnviromentController;

    public Controller? FindController(string controllerID, Controller.TYPE controllerType)
    {
        foreach (var controller in registeredControllers)
            if (controller.controllerType == controllerType && controller.controllerID == controllerID)
                return controller;
        return null;
    }

    public static Controller? FindController(string controllerID, List<Controller> controllers) =>
        controllers.Find(controller => controller.controllerID == controllerID);

    public MenuController? FindMenuController<T>(T controllerID) where T : Enum => FindMenuController(controllerID.ToString());

    public EnviromentController? FindEnviromentController<T>(T controllerID) where T : Enum =>
        FindEnviromentController(controllerID.ToString());

    public Controller? FindController<T>(T controllerID, Controller.TYPE controllerType) where T : Enum =>
        FindController(controllerID.ToString(), controllerType);

    /// <summary>The UI graphics under a pixel of the screen, topmost first.</summary>
    public List<PointerHit> GrahicsRayCast(Vector2 position)
    {
        List<PointerHit> hits = [];
        EventSystem.RaycastUi(position, hits);
        return hits;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        OnActivityCreated.AnnounceWith(this, static (listener, activity) => listener(activity));
    }

    protected override void OnUpdate()
    {
        if (config.quitOnKey == Confirmation.Yes && Input.WasPressed(config.quitKeyCode))
            Game.RequestQuit();
    }

    protected override void OnAppQuit() => SavePrefs();

    void SavePrefs()
    {
        // Until a new configuration's record has been loaded it is empty, and saving it would wipe the stored one.
        if (!bootStrapping)
            Prefs.Save();
    }

    void DropConfig()
    {
        foreach (var companion in companions)
            if (config.fullClean || companion.Scene != SceneLoader.Kept)
                companion.Destroy();
        companions.Clear();

        // Switched off at once, so that their successors never share a frame with them.
        foreach (var item in (ReadOnlySpan<SceneObject>)[cameraRig.Owner, eventSystem.Owner])
        {
            item.SetActive(false);
            item.Destroy();
        }
        Prefs.Clear();
    }
}
