namespace quib.tools.sound;

/// <summary>Plays ABC on the General MIDI soundfont.</summary>
static class Band
{
    static readonly string SoundFont = Environment.GetEnvironmentVariable("SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>A score in stereo with its ringing tail, and its written length in seconds.</summary>
    public static (Take Take, double Seconds) Play(string abc, bool reverb)
    {
        using var bench = new Workbench();
        File.WriteAllText(bench["score.abc"], abc);
        var printed = bench.Run("abc2midi", "score.abc", "-o", "score.mid");

        // A bar that is a beat short is only a warning to abc2midi, but it puts the voices out of step.
        var complaints = printed.Split('\n').Where(line => line.Contains("Error") || line.Contains("Warning")).Distinct().ToList();
        if (complaints.Count > 0 || !File.Exists(bench["score.mid"]))
            throw new SoundException(complaints.Count > 0 ? string.Join("\n  ", complaints.Take(6)) : printed.Trim());

        bench.Run("fluidsynth", Words.Of($"-niq -C 0 -R {(reverb ? 1 : 0)} -r {Take.Rate} -O float -T raw -F score.raw")
            .Concat(["-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0", SoundFont, "score.mid"]));
        return (Take.Read(bench["score.raw"], 2), Midi.Seconds(File.ReadAllBytes(bench["score.mid"])));
    }

    /// <summary>A dry mono phrase in C, in which a plain note lasts <paramref name="step"/> seconds.</summary>
    public static Take Notes(string instrument, double step, string notes) =>
        Phrase($"program {Words.NumberOrChoice(instrument, GeneralMidi.Programs)}", step, notes);

    public static Take Drum(string drum) => Phrase("channel 10", 1, NoteOf(Words.NumberOrChoice(drum, GeneralMidi.Drums)));

    static string NoteOf(int key)
    {
        var letter = Words.Of("c ^c d ^d e f ^f g ^g a ^a b")[key % 12];
        var octave = key / 12 - 6;
        return octave >= 0 ? letter + new string('\'', octave) : letter.ToUpperInvariant() + new string(',', -octave - 1);
    }

    static Take Phrase(string setup, double step, string notes)
    {
        var abc = $"X:1\nM:none\nL:1/16\nQ:1/4={Math.Round(15 / step)}\nK:C\n%%MIDI nobeataccents\n%%MIDI {setup}\n{notes}\n";
        return Play(abc, reverb: false).Take.Mono().Trimmed();
    }
}
