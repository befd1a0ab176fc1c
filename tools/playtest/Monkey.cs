namespace quib.playtest;

/// <summary>Plays like a toddler: taps, drags, holds and a second finger, half of the time on something that can be touched.</summary>
sealed class Monkey(Playtest test, int seed)
{
    /// <summary>Fingers that no script can name, so that one which a script holds down stays down.</summary>
    const long FirstFinger = 100, SecondFinger = 101;

    readonly Random random = new(seed);

    Hand Hand => test.Hand;

    public void Play(float seconds)
    {
        var scriptsFinger = Hand.Finger;
        for (var end = Clock.Frame + Playtest.FramesIn(seconds); Clock.Frame < end;)
        {
            Hand.Finger = FirstFinger;
            Gesture();
            test.Wait(Between(0, 0.3f));
        }

        Hand.Finger = scriptsFinger;
    }

    void Gesture()
    {
        var kind = random.Next(10);
        if (kind < 5)
        {
            Hand.Tap(Somewhere());
            return;
        }

        Hand.Down(Somewhere());
        if (kind < 8)
            Hand.Move(Somewhere(), Between(0.05f, 0.7f));
        else if (kind < 9)
            test.Wait(Between(0.3f, 1.5f));
        else
            BringSecondFinger();
        Hand.Up();
    }

    /// <summary>Leaves either finger down, for the caller to lift.</summary>
    void BringSecondFinger()
    {
        Hand.Move(Somewhere(), Between(0, 0.2f));
        Hand.Finger = SecondFinger;
        Hand.Down(Somewhere());
        Hand.Move(Somewhere(), Between(0, 0.4f));
        (Hand.Finger, var last) = random.Next(2) == 0 ? (FirstFinger, SecondFinger) : (SecondFinger, FirstFinger);
        Hand.Up();
        Hand.Finger = last;
        Hand.Move(Somewhere(), Between(0, 0.2f));
    }

    Vector2 Somewhere() => random.Next(2) == 0 && OnScreen.Touchables() is { Count: > 0 } things
        ? things[random.Next(things.Count)].Point
        : new Vector2(Between(0, 1), Between(0, 1)) * Screen.Size;

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
