namespace quib.engine;

/// <summary>
/// Touches, mouse, keys and tilt as they stand in this frame. The held mouse button is a touch, and finger 0 moves the mouse,
/// so either can be read whichever the child uses. Hosts report through <see cref="InputFeed"/>.
/// </summary>
public static class Input
{
    const float KeyTilt = 0.6f, KeyTiltSpeed = 4;

    static readonly List<Touch> touches = [];
    static readonly List<long> sources = [];
    static readonly HashSet<Key> held = [], pressed = [], released = [], repeated = [];
    static Vector2 keyTilt;

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Pixels from the bottom left, always inside the window.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static bool MousePressed => PhaseOfFirstFinger is TouchPhase.Began;

    public static bool MouseHeld => PhaseOfFirstFinger is not (null or TouchPhase.Ended);

    public static bool MouseReleased => PhaseOfFirstFinger is TouchPhase.Ended;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while something takes text, so that the host brings up its keyboard.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Gravity along the screen in g: x towards its right edge, y towards its top. The arrow keys lean it too.</summary>
    public static Vector2 Tilt => InputFeed.Tilt + keyTilt;

    /// <summary>Like <see cref="Tilt"/>, but level while the device is held with its top edge raised by so many degrees.</summary>
    public static Vector2 TiltFrom(float raised)
    {
        var sensed = InputFeed.Tilt;
        if (sensed == Vector2.Zero)
            return keyTilt;
        var pitch = new Vector2(sensed.Y, -MathF.Sqrt(MathF.Max(0, 1 - sensed.LengthSquared()))).Rotated(raised);
        return new Vector2(sensed.X, pitch.X) + keyTilt;
    }

    static TouchPhase? PhaseOfFirstFinger => IndexOfFinger(0) is >= 0 and var index ? touches[index].Phase : null;

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Pressed in this frame, or repeated by being held, as in a text field.</summary>
    public static bool WasStruck(Key key) => pressed.Contains(key) || repeated.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    internal static void BeginFrame()
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Phase == TouchPhase.Ended)
            {
                touches.RemoveAt(i);
                sources.RemoveAt(i);
            }
            else
                touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
        pressed.Clear();
        released.Clear();
        repeated.Clear();
        (Wheel, Typed) = (0, "");

        // An event that would hide an earlier one of this frame waits for the next, and so does all that follows it.
        while (InputFeed.Events.TryPeek(out var next) && TryApply(next))
            InputFeed.Events.Dequeue();

        var lean = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)) * KeyTilt;
        keyTilt = Maths.MoveTowards(keyTilt, lean, KeyTiltSpeed * Clock.Delta);
    }

    static bool TryApply(in InputFeed.Event report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.Wheel:
                Wheel += report.Position.Y;
                return true;
            case InputFeed.Kind.Text:
                Typed += report.Text;
                return true;
            case InputFeed.Kind.KeyDown:
                if (Typed != "" || WasStruck(report.Key) || released.Contains(report.Key))
                    return false;
                (held.Add(report.Key) ? pressed : repeated).Add(report.Key);
                return true;
            case InputFeed.Kind.KeyUp:
                if (pressed.Contains(report.Key))
                    return false;
                if (held.Remove(report.Key))
                    released.Add(report.Key);
                return true;
            default:
                return TryApplyPointer(report.Kind, report.Source, Vector2.Clamp(report.Position, Vector2.Zero, Screen.Size));
        }
    }

    static bool TryApplyPointer(InputFeed.Kind kind, long source, Vector2 position)
    {
        int index = sources.IndexOf(source);
        if (index < 0)
        {
            if (kind == InputFeed.Kind.Press)
            {
                int finger = 0;
                while (IndexOfFinger(finger) >= 0)
                    finger++;
                touches.Add(new(finger, TouchPhase.Began, position, default));
                sources.Add(source);
            }
            if (kind == InputFeed.Kind.Press ? touches[^1].Finger == 0 : source == InputFeed.Mouse && IndexOfFinger(0) < 0)
                MousePosition = position;
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        var phase = kind == InputFeed.Kind.Release ? TouchPhase.Ended : position == touch.Position ? touch.Phase : TouchPhase.Moved;
        touches[index] = new(touch.Finger, phase, position, touch.Delta + position - touch.Position);
        if (touch.Finger == 0)
            MousePosition = position;
        return true;
    }

    static int IndexOfFinger(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Finger == finger)
                return i;
        return -1;
    }

    static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
