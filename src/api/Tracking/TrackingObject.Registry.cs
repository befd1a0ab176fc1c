/*
 * Holds the counters in one static list, keyed by guid. A LOADED counter keeps its place until one
 * with the same guid is registered, which replaces it and inherits its recent sessions; a CREATED
 * one is never replaced. Clearing the sessions puts counters back to LOADED, so that they can be
 * claimed again.
 */
namespace quib.wimsel.api;

// The counters of the active profile.
public partial class TrackingObject
{
    const int DaysKept = 6;

    static readonly List<TrackingObject> TRACKING_OBJECTS = [];

    /// <summary>Lists a counter, which takes over the recent sessions of its stored twin. Returns the one that is listed.</summary>
    public static TrackingObject RegisterTrackingObject(TrackingObject trackingObject)
    {
        if (FindTrackingObjectByGuid(trackingObject.guid) is { } twin)
        {
            if (twin.state != STATE.LOADED)
            {
                Log.Warning($"@TrackingObject: Unable to Register TrackingObject : {trackingObject.name}");
                return twin;
            }

            trackingObject.sessionData = FilterSessionsByDate(twin.sessionData);
            trackingObject.state = STATE.CREATED;
            TRACKING_OBJECTS.Remove(twin);
        }

        // A counter without a twin keeps the state it came with, so a LOADED one stays unclaimed.
        TRACKING_OBJECTS.Add(trackingObject);
        return trackingObject;
    }

    public static TrackingObject? FindTrackingObjectByGuid(int guid) => TRACKING_OBJECTS.Find(counter => counter.guid == guid);

    public static List<TrackingObject> ReturnAllTrackersByType(string type) =>
        TRACKING_OBJECTS.FindAll(counter => counter.type == type && counter.state == STATE.CREATED);

    /// <summary>
    /// This is the live list, not a copy: what a caller adds or removes changes the registry.
    /// </summary>
    public static List<TrackingObject> ReturnAllTrackingData() => TRACKING_OBJECTS;

    public static void EndAllSessions() => TRACKING_OBJECTS.ForEach(counter => counter.EndSession());

    public static void ClearAllSessions()
    {
        foreach (var counter in TRACKING_OBJECTS)
        {
            // Ending comes first, or the counter would still hold an open session and refuse to
            // create another.
            counter.EndSession();
            counter.sessionData.Clear();
            counter.state = STATE.LOADED;
        }
    }

    public static void ClearAllTrackingData()
    {
        ClearAllSessions();
        TRACKING_OBJECTS.Clear();
    }

    public static List<TrackingData> FilterSessionsByDate(List<TrackingData> sessions)
    {
        var oldest = Calendar.Now.AddDays(-DaysKept);
        // A session whose stamp cannot be read has a null Began, which compares as false, so it is
        // dropped too.
        return sessions.FindAll(session => session.Began >= oldest);
    }
}
