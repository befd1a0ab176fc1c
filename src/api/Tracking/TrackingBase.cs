namespace quib.wimsel.api;

/// <summary>Receives the game's named events and screen views, and writes them to the log. Nothing leaves the device.</summary>
public class TrackingBase : Component
{
    public static TrackingBase? Instance { get; private set; }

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

    public virtual void LogEvent(string eventName) => Log.Message($"Log Event : {eventName}");

    public virtual void LogEvent(string eventName, string eventParamName, string eventParamValue) =>
        Log.Message($"Log Event : {eventName} : {eventParamName} : {eventParamValue}");

    public virtual void LogScreen(string screenName, string screenClass) => Log.Message($"Log Screen : {screenName} : {screenClass}");
}
