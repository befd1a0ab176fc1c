namespace quib.engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Message, Warning, Error }

/// <summary>The engine log.</summary>
public static class Log
{
    /// <summary>Raised for every line, also while the log is switched off: tests must still hear of errors.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether lines reach <see cref="Output"/>.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Where the host wants the lines.</summary>
    public static TextWriter? Output { get; set; }

    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, object where) => Error($"Exception in {where}: {exception}");

    /// <summary>A slip that the game passes over without a line in its log, but that a test must not.</summary>
    public static void ErrorForTests(string text) => Written?.Invoke(LogLevel.Error, text);

    static void Write(LogLevel level, string text)
    {
        Written?.Invoke(level, text);
        if (Enabled)
            Output?.WriteLine(level == LogLevel.Message ? text : $"{level}: {text}");
    }
}
