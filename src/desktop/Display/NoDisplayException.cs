namespace quib.desktop;

/// <summary>No window can be opened on this machine.</summary>
public sealed class NoDisplayException(string reason) : Exception($"No window can be opened: {reason}.");
