using System.Globalization;
using Calendar = quib.engine.Calendar;

namespace quib.wimsel.api;

/// <summary>A named counter of dated play sessions, from which the parents' statistics are drawn.</summary>
[StoredRecord]
public partial class TrackingObject
{
    /// <summary>Whether the counter is one that the game counts with, or one read from storage and not yet claimed.</summary>
    public enum STATE { CREATED, LOADED }

    /// <summary>Unique among one profile's counters.</summary>
    public int guid;
    public Color colour;
    public string name = "";

    /// <summary>"Stats", "Section" or "Game".</summary>
    public string type = "";

    /// <summary>Oldest first.</summary>
    public List<TrackingData> sessionData = [];
    TrackingData? currentSesstionData;
    public STATE state;

    /// <summary>Hours, minutes and seconds, with their Welsh initials: "1a 2m 5e".</summary>
    public static string FormatTime(float seconds)
    {
        long whole = (long)seconds;
        return $"{whole / 3600}a {whole / 60 % 60}m {whole % 60}e";
    }

    /// <summary>Makes the session list when it is missing, as it is from a stored counter that was saved without one.</summary>
    public void CreateSessionData() => sessionData ??= [];

    public TrackingData? CreateSession()
    {
        CreateSessionData();
        if (currentSesstionData is not null)
        {
            Log.Warning($"@TrackingObject: sesstion already in progress for type : {type}");
            return null;
        }

        currentSesstionData = TrackingData.Open();
        sessionData.Add(currentSesstionData);
        return currentSesstionData;
    }

    /// <summary>Closes the open session. One that lasted no time at all was never played, and is not kept.</summary>
    public void EndSession()
    {
        if (currentSesstionData?.Close() == 0)
            sessionData.Remove(currentSesstionData);
        currentSesstionData = null;
    }

    public float ReturnTotalDuration() => sessionData.Sum(session => session.Seconds);

    public float ReturnAverageDuration() => ReturnTotalDuration() / Math.Max(sessionData.Count, 1);

    /// <summary>One stretch of play.</summary>
    [StoredRecord]
    public sealed class TrackingData
    {
        const string StampFormat = "s";

        public float startTime;

        /// <summary>Zero until the session ends.</summary>
        public float duration;

        /// <summary>The local date and time of the start, written the same way in every language.</summary>
        public string timeStamp = "";

        // Not stored: the start time of a session that an earlier run left open means nothing on this run's clock.
        bool running;

        public float Seconds => running ? Clock.Time - startTime : duration;

        /// <summary>When the session began, or null when its stamp cannot be read.</summary>
        public DateTime? Began =>
            DateTime.TryParseExact(timeStamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var began)
            || DateTime.TryParse(timeStamp, CultureInfo.CurrentCulture, out began) ? began : null;

        internal static TrackingData Open() =>
            new() { startTime = Clock.Time, timeStamp = Calendar.Now.ToString(StampFormat, CultureInfo.InvariantCulture), running = true };

        internal float Close()
        {
            (duration, running) = (Seconds, false);
            return duration;
        }
    }
}
