namespace quib.tools.sound;

/// <summary>A speaker: semitones above the narrator, pace against ordinary speech, and sox effects for colour.</summary>
sealed record Voice(double Semitones, double Pace, string Colour = "")
{
    // Tames the odd loud syllable, whose peak would otherwise hold the whole line under its level.
    const string Compressor = "compand 0.002,0.06 4:-80,-80,-38,-38,-20,-31 0 -90 0.004";

    static readonly Dictionary<string, Voice> Cast = new()
    {
        ["narrator"] = new(0.5, 0.9),
        ["zov"] = new(2.5, 0.86, "treble -3"),
        ["morv"] = new(-2.5, 0.88, "equalizer 2500 1q 3"),
        ["pumbo"] = new(-4.5, 0.8, "treble 4"),
        ["tresk"] = new(4, 1.04, "equalizer 1500 1q 4"),
        ["noddo"] = new(-1, 0.95, "tremolo 7 35"),
        ["dravo"] = new(6.5, 1.02),
    };

    // Words that festival would otherwise guess wrongly: syllables of phones, each with its stress.
    static readonly Dictionary<string, string> Pronunciations = new()
    {
        ["wimsel"] = "((w ih m) 1) ((z ax l) 0)",
        ["dravo"] = "((d r aa) 1) ((v ow) 0)",
        ["zov's"] = "((z aa v z) 1)",
        ["woohoo"] = "((w uw) 1) ((hh uw) 1)",
        ["yippee"] = "((y ih) 0) ((p iy) 1)",
        ["wheee"] = "((w iy iy) 1)",
        ["mmm"] = "((ah m m m) 1)",
        ["shh"] = "((sh sh sh) 1)",
        ["brr"] = "((b er er) 1)",
        ["rawr"] = "((r ao r) 1)",
        ["achoo"] = "((aa) 0) ((ch uw) 1)",
    };

    /// <summary>A speaker by name; "zov*0.7" is Zov at seven tenths of the usual pace.</summary>
    public static Voice Of(string word)
    {
        var parts = word.Split('*');
        var voice = Words.Choice(parts[0], Cast);
        return parts is [_, var pace] ? voice with { Pace = voice.Pace * Words.Positive(pace) } : voice;
    }

    public Take Say(string text)
    {
        // Spoken slower by as much as it is then played faster, a line changes pitch without a pitch shifter's warble.
        var speed = Math.Pow(2, Semitones / 12);
        using var bench = new Workbench();
        File.WriteAllText(bench["line.txt"], text);
        File.WriteAllLines(bench["voice.scm"],
        [
            "(voice_cmu_us_slt_arctic_hts)",
            $"(set! hts_engine_params (cons '(\"-r\" {Pace / speed:0.000}) hts_engine_params))",
            .. Pronunciations.Select(word => $"(lex.add.entry '(\"{word.Key}\" nil ({word.Value})))"),
        ]);
        var printed = bench.Run("text2wave", "-eval", "voice.scm", "-o", "line.wav", "line.txt");
        if (printed.Contains("ERROR") || new FileInfo(bench["line.wav"]) is not { Exists: true, Length: > 0 })
            throw new SoundException($"festival could not say \"{text}\" {printed.Trim()}");

        var speech = Sox.Decode(bench["line.wav"], 1, Words.Of($"gain -9 speed {speed:0.0000} highpass 80 {Colour}"));
        return speech.Trimmed(depth: 40).Through(Words.Of(Compressor)).Declicked();
    }
}
