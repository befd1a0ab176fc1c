namespace quib.playtest;

/// <summary>An option or a line of the script makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
