namespace quib.tools.sound;

/// <summary>Decodes, synthesises and filters mono takes with sox.</summary>
static class Sox
{
    // sox computes in integers, so its effects need room above the signal.
    const double Headroom = 24;

    static readonly string[] Raw = ["-t", "f32", "-r", $"{Take.Rate}"];

    public static Take Decode(string file, int channels, params string[] effects) => Run([file], channels, effects);

    public static Take Synth(string[] arguments) => Run(["-r", $"{Take.Rate}", "-n"], 1, ["synth", .. arguments]);

    public static Take Through(this Take take, string[] effects)
    {
        if (effects.Length == 0)
            return take;

        using var bench = new Workbench();
        take.Amplified(-Headroom - take.Peak()).Write(bench["in.raw"]);
        string[] roomForTail = effects.Contains("reverb") ? ["pad", "0", "2"] : [];
        var result = Run([.. Raw, "-c", "1", bench["in.raw"]], 1, [.. roomForTail, .. effects]);
        return result.Peak() < -0.01 ? result : throw new SoundException("the effects clip; give them less gain");
    }

    static Take Run(string[] input, int channels, string[] effects)
    {
        using var bench = new Workbench();
        // -R seeds the noise, so that one source always gives the same file.
        bench.Run("sox", ["-R", .. input, .. Raw, "-c", $"{channels}", "out.raw", .. effects]);
        return Take.Read(bench["out.raw"], channels);
    }
}
