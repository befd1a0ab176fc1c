namespace quib.wimsel;

/// <summary>The game's analytics sink. It sends nothing anywhere: it only marks each line and writes it to the log.</summary>
public sealed class GoogleTracking : TrackingBase
{
    const string Prefix = "Google Tracking : ";

    public bool logEvents;

    public override void LogEvent(string eventName)
    {
        if (logEvents)
            base.LogEvent(Prefix + eventName);
    }

    public override void LogEvent(string eventName, string eventParamName, string eventParamValue)
    {
        if (logEvents)
            base.LogEvent(Prefix + eventName, eventParamName, eventParamValue);
    }

    public override void LogScreen(string screenName, string screenClass)
    {
        if (logEvents)
            base.LogScreen(Prefix + screenName, screenClass);
    }
}
