/*
 * Checks how play time is counted, shown and carried from one run to the next. A counter is saved,
 * the device restarts, and the loaded twin waits in the registry until a live counter with the
 * same guid and type takes over its sessions.
 */
using System.Globalization;

namespace quib.tests;

public sealed class TrackingObjectTests : IDisposable
{
    readonly Device device = new();
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        device.Dispose();
    }

    /// <summary>
    /// Fractions are dropped and hours are not folded into days: 3725 seconds are 3600 + 2 × 60 +
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "0a 0m 59e")]
    [InlineData(3725, "1a 2m 5e")]
    [InlineData(25 * 3600, "25a 0m 0e")]
    public void Hours_run_on_past_a_day(float seconds, string text) => Assert.Equal(text, TrackingObject.FormatTime(seconds));

    [Theory]
    [InlineData(20, 2, 2)]
    [InlineData(22, 0, 0)]
    public void A_live_counter_takes_over_the_recent_readable_sessions_of_its_stored_twin(int day, int sessions, float total)
    {
        var counter = new TrackingObject { guid = 3, type = "Game" };
        counter.CreateSession();
        device.Run.RunSeconds(2);
        counter.EndSession();
        counter.CreateSession();
        device.Run.RunSeconds(1);
        // The running session counts here: 2 seconds and 1 second over two sessions.
        Assert.Equal(1.5f, counter.ReturnAverageDuration(), 0.01f);
        // Its time stamp cannot be read as a date, so its 100 seconds must be missing from the
        // totals on either day.
        counter.sessionData.Add(new() { timeStamp = "smudge", duration = 100 });
        RecordStore.Save("usage", counter);

        device.Restart(new(2026, 6, day));
        // The clone can be altered, unlike the invariant culture itself. With the day first,
        // stamps must still be read as they were written.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        var twin = new TrackingObject();
        RecordStore.Load("usage", twin);
        twin.state = TrackingObject.STATE.LOADED;
        TrackingObject.RegisterTrackingObject(twin);
        Assert.Empty(TrackingObject.ReturnAllTrackersByType("Game"));

        var live = TrackingObject.RegisterTrackingObject(new() { guid = 3, type = "Game" });
        device.Run.RunSeconds(1);
        Assert.Equal([live], TrackingObject.ReturnAllTrackingData());
        // On day 20 both readable sessions are taken over, but the total is 2, since the second
        // was saved before it ended. By day 22 neither is recent.
        Assert.Equal((sessions, total), (live.sessionData.Count, live.ReturnTotalDuration()));
    }

    [Fact]
    public void A_counter_stored_without_its_session_list_still_counts_and_a_session_of_no_time_is_no_play()
    {
        // A null list is stored on purpose. Of the two sessions that follow, the first ends
        // without any time passing and leaves no entry.
        RecordStore.Save("usage", new TrackingObject { sessionData = null! });
        var counter = new TrackingObject();
        RecordStore.Load("usage", counter);

        counter.CreateSession();
        counter.EndSession();
        counter.CreateSession();
        device.Run.RunSeconds(1);
        counter.EndSession();
        Assert.Equal((1, 1f), (counter.sessionData.Count, counter.ReturnTotalDuration()));
    }
}
