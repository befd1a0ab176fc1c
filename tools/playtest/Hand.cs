/*
 * Turns gestures into calls on InputFeed and runs a frame of the playtest after each change, so
 * that the game meets a press, a step or a release in a frame of its own. Down, Move and Up act on
 * the current Finger and share a table of last places, from which a move starts and at which a
 * release happens.
 */
namespace quib.playtest;

/// <summary>Works the mouse, the touch screen and the keys through the ordinary input, in pixels from the bottom left.</summary>
sealed class Hand(Playtest test)
{
    /// <summary>
    /// Frames with the finger down: Down runs one, the loop in Tap the other two.
    /// </summary>
    const int TapFrames = 3;

    readonly Dictionary<long, Vector2> places = [];

    /// <summary>The finger that the next gestures use, or <see cref="InputFeed.Mouse"/>.</summary>
    public long Finger { get; set; } = InputFeed.Mouse;

    Vector2 Place
    {
        get => places.GetValueOrDefault(Finger, Screen.Size / 2);
        set => places[Finger] = value;
    }

    public void Tap(Vector2 point)
    {
        Down(point);
        for (var frame = 1; frame < TapFrames; frame++)
            test.RunFrame();
        Up();
    }

    public void Down(Vector2 point)
    {
        InputFeed.Press(Finger, Place = point);
        test.RunFrame();
    }

    public void Move(Vector2 to, float seconds)
    {
        var from = Place;
        // At least one step, so that a move of 0 seconds still arrives.
        for (int frame = 1, frames = Math.Max(1, Playtest.FramesIn(seconds)); frame <= frames; frame++)
        {
            InputFeed.Move(Finger, Place = Vector2.Lerp(from, to, (float)frame / frames));
            test.RunFrame();
        }
    }

    public void Up()
    {
        InputFeed.Release(Finger, Place);
        test.RunFrame();
    }

    public void Drag(Target from, Target to, float seconds)
    {
        Down(Sight.Locate(from));
        // Located only now, as the frame that Down ran may have moved it.
        Move(Sight.Locate(to), seconds);
        Up();
    }

    public void Strike(Key key)
    {
        InputFeed.KeyDown(key);
        test.RunFrame();
        InputFeed.KeyUp(key);
        test.RunFrame();
    }

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            InputFeed.Type(letter.ToString());
            test.RunFrame();
        }
    }

    public void Wheel(float notches)
    {
        InputFeed.Scroll(notches);
        test.RunFrame();
    }

    public void Tilt(Vector2 gravity)
    {
        InputFeed.Tilt = gravity;
        test.RunFrame();
    }
}
