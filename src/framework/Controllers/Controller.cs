namespace quib.framework;

/// <summary>Drives one scene. The <see cref="Activity"/> calls the hooks in the order in which they stand here.</summary>
public abstract class Controller(Controller.TYPE type) : BaseController
{
    public enum TYPE { GameMode, Menu, Enviroment, Transition }

    public enum LOAD_STATUS { UnLoaded, Registered, Set, Loaded, Ready }

    /// <summary>
    /// Creates the activity when this controller is the first to wake; a game mode applies it again after a resetting load.
    /// </summary>
    public Config config = new();

    /// <summary>The name of the scene that holds the controller, unless the recipe gives another.</summary>
    public string controllerID = "";

    public TYPE controllerType = type;
    public LOAD_STATUS loadStatus;
    public Activity activity = null!;

    protected override void OnCreate()
    {
        if (controllerID == "")
            controllerID = Owner.Scene!.Name;
        Activity.CreateActivity(config);
        Activity.Instance.RegisterController(this);
    }

    public virtual void OnRegistered(Activity activity) => this.activity = activity;

    public virtual void Set(Activity activity)
    {
        DisableLocalCamera();
        foreach (var eventSystem in Owner.FindAllBelow<EventSystem>())
            eventSystem.Enabled = false;
    }

    public virtual Steps LoadSpecificData()
    {
        yield return Wait.Frame;
    }

    public virtual void OnLoad() { }

    public virtual Steps OnBeforeLoadComplete()
    {
        yield return Wait.Frame;
    }

    public virtual void OnLoadComplete() { }

    /// <summary>The transition has gone, and the child can play.</summary>
    public virtual void OnReady() { }

    /// <summary>A forced reload is about to replace this controller.</summary>
    public virtual void OnReload() { }

    public virtual void OnClear() { }

    public virtual Steps UnLoadSpecificData()
    {
        yield return Wait.Frame;
    }

    public virtual void LoadScene(string controllerID) => Activity.Instance.LoadScene(controllerID, "TS_Default");

    public virtual void DisableLocalCamera()
    {
        foreach (var camera in Owner.FindAllBelow<Camera>())
            if (!Keeps(camera))
                camera.Owner.SetActive(false);
    }

    private protected virtual bool Keeps(Camera camera) => false;
}
