namespace quib.tools.sound;

/// <summary>The last step of every sound: its loudness by kind, and clean ends.</summary>
sealed class Mastering
{
    // Encoding can add a decibel or so to a peak.
    const double Ceiling = -2.5;

    static readonly Dictionary<string, double> Levels = new()
    {
        ["voice"] = -18,
        ["effect"] = -22,
        ["jingle"] = -22,
        ["song"] = -22,
        ["music"] = -28,
        ["ambience"] = -34,
    };

    double? level;
    double gain;

    /// <summary>Takes a "kind" or "gain" line; false for any other.</summary>
    public bool TrySet(string[] words)
    {
        switch (words)
        {
            case ["kind", var kind]:
                level = Words.Choice(kind, Levels);
                return true;
            case ["gain", var decibels]:
                gain = Words.Number(decibels.Replace("dB", ""));
                return true;
            default:
                return false;
        }
    }

    public Take Finish(Take take, string usualKind, double? loopSeconds)
    {
        var shaped = loopSeconds is { } seconds ? take.Wrapped(seconds) : take.Trimmed().Declicked();
        var levelled = shaped.AtLevel((level ?? Levels[usualKind]) + gain);
        return levelled.Amplified(Math.Min(0, Ceiling - levelled.Peak()));
    }
}
