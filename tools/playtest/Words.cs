/*
 * Keeps the words in a queue that PlaytestOptions.Parse and Script take from the front, so the
 * order of calls is the order of the words. The typed readers go through Read, whose parser
 * answers null for a word that does not fit; the caller gets either a value or a UsageException.
 */
using System.Globalization;

namespace quib.playtest;

/// <summary>The words of a command line or of a script's line, taken one by one as the kind of value expected next.</summary>
sealed class Words(IEnumerable<string> words)
{
    const int LargestSide = 8192;

    readonly Queue<string> rest = new(words);

    public bool Any => rest.Count > 0;

    public string Next(string what) => rest.TryDequeue(out var word) ? word : throw new UsageException($"{what} is missing");

    /// <summary>All that is left, as one text.</summary>
    public string Rest(string what)
    {
        var text = Next(what);
        while (Any)
            text += " " + rest.Dequeue();
        return text;
    }

    public float Number() => Read<float>("a number", ParseNumber);

    /// <summary>
    /// A null from ParseNumber does not match the pattern either, so "x" and "-1" get the same
    /// message.
    /// </summary>
    public float Seconds() => Read<float>("a number of seconds", word => ParseNumber(word) is >= 0 and var seconds ? seconds : null);

    public int Integer() => Read<int>("a whole number", word => int.TryParse(word, out var number) ? number : null);

    public int Finger() =>
        Read<int>("a finger from 0 to 9", word => int.TryParse(word, out var finger) && finger is >= 0 and <= 9 ? finger : null);

    /// <summary>
    /// The cast to a nullable key makes an unknown name come out as null, not as the enum's zero
    /// value.
    /// </summary>
    public Key Key() => Read<Key>("the name of a key", word => Enum.GetValues<Key>().Cast<Key?>().FirstOrDefault(
        key => string.Equals(key.ToString(), word, StringComparison.OrdinalIgnoreCase)));

    public DateTime Date() => Read<DateTime>("a date such as 2026-06-15", word =>
        DateTime.TryParseExact(word, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null);

    public (int Width, int Height) Size() => Read<(int, int)>("a size such as 1280x720", word =>
        word.Split('x') is [var w, var h] && ParseSide(w) is { } width && ParseSide(h) is { } height ? (width, height) : null);

    /// <summary>
    /// "0.5,0.25" is halfway across and a quarter down. Fractions outside 0 to 1 pass, and a name
    /// with a comma in it cannot be given.
    /// </summary>
    public Target Target() => Read<Target>("an object's name or x,y", word => word.Split(',') switch
    {
        [var name] => new Target(name, default),
        [var x, var y] when ParseNumber(x) is { } across && ParseNumber(y) is { } down => new Target(null, new(across, down)),
        _ => null,
    });

    public void ExpectEnd()
    {
        if (Any)
            throw new UsageException($"'{rest.Peek()}' is one word too many");
    }

    T Read<T>(string what, Func<string, T?> parse) where T : struct
    {
        var word = Next(what);
        return parse(word) ?? throw new UsageException($"'{word}' is not {what}");
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on every machine; NaN and
    /// infinities are refused.
    /// </summary>
    static float? ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    static int? ParseSide(string word) => int.TryParse(word, out var side) && side is > 0 and <= LargestSide ? side : null;
}
