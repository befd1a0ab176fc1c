namespace quib.engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>
/// A finger on the screen, or the held mouse button. <paramref name="Finger"/> is the lowest number that was free when it came down;
/// positions are pixels from the bottom left.
/// </summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
