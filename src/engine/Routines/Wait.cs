namespace quib.engine;

/// <summary>What a routine waits for.</summary>
public readonly struct Wait;
