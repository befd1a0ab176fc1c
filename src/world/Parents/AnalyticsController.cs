namespace quib.wimsel;

/// <summary>Keeps the usage counters of the child who is playing: loaded when they begin, saved when they stop.</summary>
public sealed class AnalyticsController : Component, ISaveHandler
{
    const string guidKey = "analytics";

    static AnalyticsController? instance;

    ProfileData? currentProfile;

    public delegate void OnSaveLoadDelegate();

    public static event OnSaveLoadDelegate? OnSave, OnLoad;

    public static AnalyticsController Instance =>
        instance ??= new SceneObject("AnalyticsController").Spawn().Add(new AnalyticsController());

    /// <summary>Registers a counter that lasts the whole run. The last child's end left it marked as merely stored.</summary>
    public static void RegisterLive(TrackingObject counter)
    {
        counter.state = TrackingObject.STATE.CREATED;
        TrackingObject.RegisterTrackingObject(counter);
    }

    public void Save()
    {
        if (currentProfile is null)
            return;

        RecordStore.Save(KeyFor(currentProfile), TrackingObject.ReturnAllTrackingData());
        OnSave.AnnounceWith(static listener => listener());
    }

    public void Load()
    {
        if (currentProfile is null)
            return;

        TrackingObject.ClearAllTrackingData();
        List<TrackingObject> stored = [];
        RecordStore.Load(KeyFor(currentProfile), stored);
        foreach (var counter in stored.OfType<TrackingObject>())
        {
            // Earlier builds kept a visit left during the wipe as a session of no time, which is no play.
            counter.CreateSessionData();
            counter.sessionData.RemoveAll(session => session is not { duration: > 0 });
            counter.state = TrackingObject.STATE.LOADED;
            TrackingObject.RegisterTrackingObject(counter);
        }
        OnLoad.AnnounceWith(static listener => listener());
    }

    public void DeleteData(ProfileData profileData)
    {
        RecordStore.Remove(KeyFor(profileData));
        if (currentProfile?.guid == profileData.guid)
            Drop();
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnEnable()
    {
        ProfileManager.OnProfileSet += OnProfileSet;
        ProfileManager.OnDeleteProfile += DeleteData;
    }

    protected override void OnDisable()
    {
        ProfileManager.OnProfileSet -= OnProfileSet;
        ProfileManager.OnDeleteProfile -= DeleteData;
    }

    protected override void OnAppQuit()
    {
        TrackingObject.EndAllSessions();
        Save();
    }

    static string KeyFor(ProfileData profile) => $"{profile.guid}-{guidKey}";

    void OnProfileSet(ProfileData? profile, ProfileManager.PROFILE_STATE state, ProfileData? last)
    {
        if (state == ProfileManager.PROFILE_STATE.ENDED)
        {
            TrackingObject.EndAllSessions();
            Save();
            Drop();
        }
        else if (state == ProfileManager.PROFILE_STATE.ACTIVE && profile is not null)
        {
            currentProfile = profile;
            Load();
            RegisterLive(ProfileManager.Instance.trackingObject);
            ProfileManager.Instance.StartSession();
        }
    }

    // Forgets whose they were as well, or quitting would save the emptied counters over that child's.
    void Drop()
    {
        TrackingObject.ClearAllTrackingData();
        currentProfile = null;
    }
}
