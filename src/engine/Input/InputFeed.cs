namespace quib.engine;

/// <summary>
/// Where a host reports what the devices did; the game sees it from the next frame on. A source is <see cref="Mouse"/> or any
/// other number that tells one finger from another. Positions are pixels from the bottom left.
/// </summary>
public static class InputFeed
{
    public const long Mouse = -1;

    internal enum Kind { Press, Move, Release, KeyDown, KeyUp, Text, Wheel }

    internal readonly record struct Event(Kind Kind, long Source = 0, Vector2 Position = default, Key Key = default, string Text = "");

    internal static Queue<Event> Events { get; } = [];

    /// <summary>The accelerometer's latest reading.</summary>
    public static Vector2 Tilt { get; set; }

    public static void Press(long source, Vector2 position) => Events.Enqueue(new(Kind.Press, source, position));

    public static void Move(long source, Vector2 position) => Events.Enqueue(new(Kind.Move, source, position));

    public static void Release(long source, Vector2 position) => Events.Enqueue(new(Kind.Release, source, position));

    /// <summary>A key went down; reported again while it is held, it repeats.</summary>
    public static void KeyDown(Key key) => Events.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Events.Enqueue(new(Kind.KeyUp, Key: key));

    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    public static void Scroll(float notches) => Events.Enqueue(new(Kind.Wheel, Position: new(0, notches)));
}
