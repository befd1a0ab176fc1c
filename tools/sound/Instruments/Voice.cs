using System.Text;

namespace quib.tools.sound;

/// <summary>
/// A speaker: pitch and vowels in semitones above the synthesiser's own, pace against ordinary speech, and sox effects for colour.
/// Vowels raised by more than about one semitone are hard to understand, however high the pitch.
/// </summary>
sealed record Voice(double Semitones, double Vowels, double Pace, string Colour = "")
{
    const string Model = "/usr/share/festival/voices/us/cmu_us_slt_arctic_hts/hts/cmu_us_slt_arctic_hts.htsvoice";
    const double ModelWarp = 0.45;

    // Tames the odd loud syllable, whose peak would otherwise hold the whole line under its level.
    const string Compressor = "compand 0.002,0.06 4:-80,-80,-38,-38,-20,-31 0 -90 0.004";

    static readonly Dictionary<string, Voice> Cast = new()
    {
        ["narrator"] = new(0.5, -0.3, 0.9),
        ["zov"] = new(2.5, -0.2, 0.86, "treble -3"),
        ["morv"] = new(-2.5, -2.5, 0.88, "equalizer 2500 1q 3"),
        ["pumbo"] = new(-4.5, -3, 0.8, "treble 4"),
        ["tresk"] = new(4, 0, 0.97, "equalizer 1500 1q 4"),
        ["noddo"] = new(-1, -1, 0.95, "tremolo 7 35"),
        ["dravo"] = new(5.5, 0.4, 0.95),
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
        File.WriteAllBytes(bench["model.htsvoice"], ModelWithVowelsLowered(Semitones - Vowels));
        File.WriteAllLines(bench["voice.scm"],
        [
            "(voice_cmu_us_slt_arctic_hts)",
            $"(set! hts_engine_params (append '((\"-r\" {Pace / speed:0.000}) (\"-m\" \"model.htsvoice\")) hts_engine_params))",
            .. Pronunciations.Select(word => $"(lex.add.entry '(\"{word.Key}\" nil ({word.Value})))"),
        ]);
        var printed = bench.Run("text2wave", "-eval", "voice.scm", "-o", "line.wav", "line.txt");
        if (printed.Contains("ERROR") || new FileInfo(bench["line.wav"]) is not { Exists: true, Length: > 0 })
            throw new SoundException($"festival could not say \"{text}\" {printed.Trim()}");

        var speech = Sox.Decode(bench["line.wav"], 1, Words.Of($"gain -9 speed {speed:0.0000} highpass 80 {Colour}"));
        return speech.Trimmed(depth: 40).Through(Words.Of(Compressor)).Declicked();
    }

    /// <summary>Playing a line faster raises its vowels with its pitch. The model's frequency warp lowers them beforehand.</summary>
    static byte[] ModelWithVowelsLowered(double semitones)
    {
        var stretch = (1 + ModelWarp) / (1 - ModelWarp) * Math.Pow(2, semitones / 12);
        var model = Encoding.Latin1.GetString(File.ReadAllBytes(Model));
        return Encoding.Latin1.GetBytes(model.Replace($"ALPHA={ModelWarp}", $"ALPHA={(stretch - 1) / (stretch + 1):0.000}"));
    }
}
