namespace quib.tools.sound;

/// <summary>One line of a recipe: <c>[@START | +GAP] [-6dB] [xCOUNT/EVERY] INSTRUMENT ARGUMENTS [| SOX EFFECTS]</c>.</summary>
sealed class Layer
{
    // Every layer is first brought to one level, so that the decibels in a recipe say how its layers compare.
    const double CommonLevel = -20;

    readonly string[] effects;
    readonly int count = 1;
    readonly double every;

    public Layer(string line)
    {
        var halves = line.Split('|', 2);
        effects = halves.Length > 1 ? Words.Of(halves[1].Replace('|', ' ')) : [];
        for (Body = Words.Of(halves[0]); Body.Length > 0; Body = Body[1..])
        {
            if (Body[0] is [.. var decibels, 'd', 'B'])
                Gain = Words.Number(decibels);
            else if (Body[0] is ['@', .. var start])
                Start = Words.Number(start);
            else if (Body[0] is ['+', .. var gap])
                Gap = Words.Number(gap);
            else if (Body[0].Split('/') is [['x', .. var times], var interval])
                (count, every) = ((int)Math.Ceiling(Words.Positive(times)), Words.Positive(interval));
            else
                break;
        }
    }

    /// <summary>The instrument and its arguments.</summary>
    public string[] Body { get; }

    public double? Start { get; }
    public double? Gap { get; }
    public double Gain { get; }
    public bool IsSpeech => Body is ["say", ..];

    /// <summary>Whether it is a raw synth, the one instrument that has no envelope of its own.</summary>
    public bool IsSteady => Body is ["synth", ..] && count == 1;

    public Take Render(Library library)
    {
        var once = Play(library).AtLevel(CommonLevel).Through(effects).AtLevel(CommonLevel + Gain);
        if (IsSteady)
            return once;

        // A bed keeps its exact length, as it is played round and round.
        if (Body is not ["bed", ..])
            once = once.Trimmed(depth: 60).Declicked();
        return Take.Mix([.. Enumerable.Range(0, count).Select(i => (i * every, once))]);
    }

    Take Play(Library library) => Body switch
    {
        ["say", var who, .. var text] => Voice.Of(who).Say(string.Join(' ', text)),
        ["notes", var instrument, var step, .. var notes] => Band.Notes(instrument, Words.Positive(step), string.Join(' ', notes)),
        ["drum", var drum] => Band.Drum(drum),
        ["ping", .. var sweep] => Sweeps.Tone(sweep, Sweeps.Struck),
        ["glide", .. var sweep] => Sweeps.Tone(sweep, Sweeps.Held),
        ["puff", .. var sweep] => Sweeps.Noise(sweep, Sweeps.Struck),
        ["whoosh", .. var sweep] => Sweeps.Noise(sweep, Sweeps.Swelling),
        ["synth", var seconds, .. var arguments] when Words.Positive(seconds) > 0 => Sox.Synth([seconds, .. arguments]),
        ["use" or "bed", var name] => library.Render(library[name]).Mono(),
        _ => throw new SoundException("expected say, notes, drum, ping, glide, puff, whoosh, synth, use or bed, with its arguments"),
    };
}
