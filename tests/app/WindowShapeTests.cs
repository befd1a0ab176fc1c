/*
 * Walks through the zones, the map, the parents' pages, the profiles and each mini-game at several
 * window sizes, and inspects every screen on the way. Check gathers the faults found by Faults,
 * which measures each touchable item and then compares them in pairs by way of Shared and Meet.
 * Nothing is asserted before the end, so one run reports the faults of all screens.
 */
namespace quib.tests;

/// <summary>From the smallest 4:3 window to 21:9: all that a finger can reach is large enough, stands apart and is whole.</summary>
public sealed class WindowShapeTests
{
    /// <summary>
    /// The shortest side allowed, in pixels; the parents' page alone is held to the smaller one.
    /// </summary>
    const float ForChildren = 88, ForGrownUps = 64;

    [Theory]
    [InlineData(1024, 768, 12)]
    [InlineData(1152, 864, 6)]
    [InlineData(2520, 1080, 6)]
    [InlineData(1280, 720, 6)]
    [InlineData(2560, 1080, 12)]
    public void EveryScreenKeepsItsTargetsLargeApartAndInTheWindow(int width, int height, int month)
    {
        using var test = new Playtest(new() { Size = (width, height), Date = new(2026, month, 15) });
        List<string> faults = [];
        // Faults is lazy, and AddRange runs it to the end at once, so it measures the screen as it
        // is at this moment.
        void Check(string screen, float least = ForChildren) => faults.AddRange(Faults(least).Select(fault => $"{screen}: {fault}"));

        test.Play("until btn_options\nwait 1");
        for (int zone = 0; zone < 8; zone++)
        {
            Check($"zone {zone}");
            test.Play("tap btn_next\nwait 1.5");
        }

        test.Play("tap btn_options\nwait 1");
        Check("map");
        test.Play("tap btn_parents\nuntil gate_number\nwait 0.7");
        Check("gate");
        // The gate is solved backwards: every number from 100 to 999 is turned into its text until
        // one matches what the gate shows. Single also fails if two numbers share a text.
        int number = Enumerable.Range(100, 900).Single(number => GMP_ParentLock.parseNumber(number) == Reads(test, "gate_number"));
        test.Play($"type {number}\nkey Enter\nwait 1.5");
        Check("parents", ForGrownUps);
        test.Play("tap btn_back\nwait 1\ntap btn_back\nwait 1\ntap btn_options\nwait 1\ntap btn_profiles\nuntil profile_1\nwait 2.5");
        Check("profiles");
        test.Play("tap profile_1\nuntil btn_options\nwait 1");

        foreach (var game in Outing.Games)
        {
            test.Enter(game);
            test.Until(() => test.Look().Contains("touch btn_pause "), 120, "the pause button");
            test.Wait(1);
            Check($"{game.Scene} start");
            test.Play("tap btn_pause\nwait 1");
            Check($"{game.Scene} pause");
            // The pause panel is already open here, so Leave, which taps the pause button first,
            // cannot be used.
            test.Play("tap btn_exit\nwait 1\ntap btn_confirm\nuntil GMC_World\nuntil btn_next");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    static IEnumerable<string> Faults(float least)
    {
        // One pixel of slack, so that rounding at the window's edge is no fault.
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        var found = OnScreen.Touchables();
        foreach (var (item, seen, _) in found)
        {
            // The full reach is measured where there is one, so an item partly outside the window
            // is not judged by its visible part alone.
            var whole = OnScreen.ReachOf(item) ?? seen;
            if (MathF.Min(whole.Width, whole.Height) < least - 0.5f)
                yield return $"{item.Name} is {whole.Width:0}x{whole.Height:0} px";
            if (!window.Contains(whole.Min) || !window.Contains(whole.Max))
                yield return $"{item.Name} is cut off by the window's edge";
        }

        // Something that holds another wholly, like a tray and its icons, is its background; only a part in common is a fault.
        for (int i = 0; i < found.Count; i++)
            for (int j = i + 1; j < found.Count; j++)
                if (Shared(found[i].Area, found[j].Area) is { } shared && Meet(found[i].Object, found[j].Object, shared))
                    yield return $"{found[i].Object.Name} and {found[j].Object.Name} overlap";
    }

    /// <summary>
    /// Gives the part that two boxes share, or null if they are apart, barely touch or one holds
    /// the other. Boxes from x 0 to 100 and 90 to 190 at the same height share the strip from 90 to
    /// 100; a box from 20 to 60 inside the first is itself the shared part and gives null. The
    /// slight shrinking drops mere contact.
    /// </summary>
    static Rect? Shared(in Rect a, in Rect b)
    {
        var shared = new Rect(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)).Grown(-1);
        bool holds = shared == a.Grown(-1) || shared == b.Grown(-1);
        return shared is { Width: > 0, Height: > 0 } && !holds ? shared : null;
    }

    // Both shapes, not just their boxes: round notes in an arc have boxes that overlap at the corners.
    static bool Meet(SceneObject a, SceneObject b, Rect shared)
    {
        // Tries a grid of 13 by 13 points, edges included, and needs one point where both objects
        // are reached.
        const int Steps = 12;
        for (int x = 0; x <= Steps; x++)
            for (int y = 0; y <= Steps; y++)
                if (OnScreen.AllAt(shared.At(new Vector2(x, y) / Steps)) is var reached && reached.Contains(a) && reached.Contains(b))
                    return true;
        return false;
    }

    /// <summary>
    /// Returns the rest of the first line for that text in the description of the screen, and
    /// throws if there is none.
    /// </summary>
    static string Reads(Playtest test, string name) =>
        test.Look().Split('\n').First(line => line.StartsWith($"text {name} "))[$"text {name} ".Length..].TrimEnd('\r');
}
