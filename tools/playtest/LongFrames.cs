using Stopwatch = System.Diagnostics.Stopwatch;
using JitInfo = System.Runtime.JitInfo;
using quib.framework;

namespace quib.playtest;

/// <summary>
/// Watches for frames that take longer than a limit, from their update to their finished drawing, and prints a line for each:
/// when it came, how its time was spent (with the runtime's compiling, when it had any), which game mode was running or loading,
/// the panels that were coming in or going out, and what the script was doing.
/// </summary>
sealed class LongFrames(double limitMs, TextWriter output)
{
    public double LimitMs { get; } = limitMs;

    /// <summary>How many frames were over the limit.</summary>
    public int Count { get; private set; }

    /// <summary>Runs a frame, drawn to its finish when there is a window, and notes it if it was long.</summary>
    public void Run(Playtest test, string doing)
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        var start = Stopwatch.GetTimestamp();
        Game.RunFrame();
        var updated = Stopwatch.GetTimestamp();
        test.Window?.Draw();
        Note(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds, Stopwatch.GetElapsedTime(updated).TotalMilliseconds, doing,
            (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds);
    }

    public void Note(double updateMs, double drawMs, string doing, double compilingMs = 0)
    {
        if (updateMs + drawMs <= LimitMs)
            return;
        Count++;
        // The time that this thread spent compiling code that was not compiled ahead, and that it met for the first time.
        string compiling = compilingMs >= 0.1 ? $", compiling {compilingMs:0.0}" : "";
        output.WriteLine(
            $"long frame {Clock.Frame} at {Clock.Time:0.00} s: {updateMs + drawMs:0.0} ms (update {updateMs:0.0}, draw {drawMs:0.0}{compiling})"
            + $" in {Mode()}{Panels()}, during {doing}");
    }

    static string Mode()
    {
        if (!Activity.Exists)
            return "no mode";
        var activity = Activity.Instance;
        var id = activity.currentGameModeController?.controllerID ?? "no mode";
        if (activity.state != Activity.STATE.RUNNING)
            return $"{id} ({activity.state.ToString().ToLowerInvariant()})";
        return activity.currentTransitionController is null ? id : $"{id} (its cover going)";
    }

    /// <summary>The panels in the middle of their way in or out, which animate over the game as a scene's cover does.</summary>
    static string Panels()
    {
        var moving = SceneLoader.FindAll<MenuPanel>()
            .Where(panel => panel.state is MenuPanel.STATE.TransitionIn or MenuPanel.STATE.TransitionOut)
            .Select(panel => $"{panel.menuPanelID} {(panel.state == MenuPanel.STATE.TransitionIn ? "coming in" : "going out")}")
            .ToList();
        return moving.Count == 0 ? "" : $", {string.Join(", ", moving)}";
    }
}
