namespace quib.playtest;

/// <summary>The game did not do what the script expects, or it logged an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
