namespace quib.tools.sound;

/// <summary>A fault in a source or in its result, worded for whoever wrote the source.</summary>
public sealed class SoundException(string message) : Exception(message);
