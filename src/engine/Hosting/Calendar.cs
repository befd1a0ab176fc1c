namespace quib.engine;

/// <summary>The local date and time, as the host tells it.</summary>
public static class Calendar
{
    public static DateTime Now => Game.Setup.Now();

    /// <summary>A calendar that starts at a given moment and follows the frame clock, for runs that must repeat.</summary>
    public static Func<DateTime> From(DateTime start) => () => start.AddSeconds((double)Clock.Frame / Clock.FramesPerSecond);
}
