namespace quib.wimsel;

/// <summary>The world's game mode: its zones on a carousel, the time of day, the current event and the objects that save.</summary>
public sealed partial class GMC_World : GameModeController
{
    public const string ID = "GMC_World";

    public enum EVENT { NONE, DANCING, STORY, PARTY }

    public Item.Time mode = Item.Time.Day;
    public EVENT worldEvent;

    readonly List<INightDayHandler> dayNightHandlers = [];
    readonly List<ISaveHandler> saveHandlers = [];
    MenuController? gmWorld;
    int lockCounter;
    bool lockAnimated, loaded;

    public static event Action<EVENT>? OnEventChange;

    /// <summary>Raised just before <see cref="mode"/> takes the new value.</summary>
    public static event Action<Item.Time>? OnModeChange;

    public static event Action<bool>? OnSectionLockChange;

    /// <summary>The controller of the loaded world; code that may run outside it checks with <c>Exists()</c>.</summary>
    public static GMC_World Instance { get; private set; } = null!;

    /// <summary>While locked, the world does not page.</summary>
    public bool locked => lockCounter > 0;

    /// <summary>For developers: removes the salon's download, so that its next launch fetches it again.</summary>
    public static void TestUnLoad() => ContentDelivery.Remove("Wimsel_Salon_Main");

    public void RegisterSaveHandler(ISaveHandler handler) => saveHandlers.Add(handler);

    public void DeregisterSaveHandler(ISaveHandler handler) => saveHandlers.Remove(handler);

    public void LoadSaveHandlers()
    {
        ForEachSaveHandler(static handler => handler.Load());
        loaded = true;
    }

    /// <summary>Does nothing until the handlers have loaded: saving them empty would wipe the child's work.</summary>
    public void SaveSaveHandlers()
    {
        if (loaded)
            ForEachSaveHandler(static handler => handler.Save());
    }

    public void RegisterDayNightController(INightDayHandler handler)
    {
        if (!dayNightHandlers.Contains(handler))
            dayNightHandlers.Add(handler);
    }

    public void DegisterDayNightController(INightDayHandler handler) => dayNightHandlers.Remove(handler);

    public void DayNightMode() => ChangeMode(mode == Item.Time.Day ? Item.Time.Night : Item.Time.Day, trackEvent: true);

    public void ChangeMode(Item.Time mode, bool trackEvent)
    {
        const string Day = "s_ambient_world_loop_day", Night = "s_ambient_world_loop_night";
        var (starting, ending) = mode == Item.Time.Day ? (Day, Night) : (Night, Day);
        SoundManager.Instance.Stop(ending, 1);
        if (!SoundManager.Instance.IsPlaying(starting))
            SoundManager.Instance.Play(starting);

        OnModeChange.Announce(mode);

        // After the event, so that whatever its listeners have just brought out is told as well.
        if (mode != this.mode)
            foreach (var handler in dayNightHandlers.ToArray())
                handler.ChangeTime(mode, changeNow: false);
        this.mode = mode;
        if (trackEvent)
            ZovAPI.LogEvent("timeChanged", "time", mode.ToString());
    }

    public void ChangeEvent(EVENT worldEvent)
    {
        this.worldEvent = worldEvent;
        OnEventChange.Announce(worldEvent);
        ZovAPI.LogEvent("eventChanged", "worldEvent", worldEvent.ToString());
    }

    /// <summary>Locks nest. With <paramref name="animate"/>, the world's buttons go away until the last lock is lifted.</summary>
    public void Lock(bool value, bool animate)
    {
        if (value)
        {
            lockCounter++;
            if (animate)
            {
                lockAnimated = true;
                gmWorld?.HideActivePanel();
            }
            OnSectionLockChange.Announce(true);
            return;
        }

        if (lockCounter == 0 || --lockCounter > 0)
            return;
        if (lockAnimated)
            gmWorld?.ShowPreviousPanel();
        lockAnimated = false;
        OnSectionLockChange.Announce(false);
    }

    public override void OnClear()
    {
        base.OnClear();
        SaveSaveHandlers();

        // Another child may be made active before this scene has gone, and must not be given these props' records.
        loaded = false;
        foreach (var section in sectionControllers)
            section?.Clear();
        foreach (var zone in sections)
            SceneLoader.Unload(SceneOf(zone));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterSaveHandler(ProfileManager.Instance);
        Instance = this;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveSaveHandlers();
    }

    protected override void OnAppQuit() => SaveSaveHandlers();

    /// <summary>One handler's failure must not cost the others their records.</summary>
    void ForEachSaveHandler(Action<ISaveHandler> step)
    {
        foreach (var handler in saveHandlers.ToArray())
        {
            try
            {
                step(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
