namespace quib.tools.sound;

/// <summary>Decodes, synthesises and filters mono clips with sox.</summary>
static class Sox
{
    // sox computes in integers, so its effects need room above the signal.
    const double Headroom = 24;

    static readonly string[] Raw = ["-t", "f32", "-r", $"{Clip.Rate}"];

    public static Clip Decode(string file, int channels, params string[] effects) => Run([file], channels, effects);

    public static Clip Synth(string[] arguments) => Run(["-r", $"{Clip.Rate}", "-n"], 1, ["synth", .. arguments]);

    public static Clip Through(this Clip clip, string[] effects)
    {
        if (effects.Length == 0)
            return clip;

        using var bench = new Workbench();
        clip.Amplified(-Headroom - clip.Peak()).Write(bench["in.raw"]);
        string[] roomForTail = effects.Contains("reverb") ? ["pad", "0", "2"] : [];
        var result = Run([.. Raw, "-c", "1", bench["in.raw"]], 1, [.. roomForTail, .. effects]);
        return result.Peak() < -0.01 ? result : throw new SoundException("the effects clip; give them less gain");
    }

    static Clip Run(string[] input, int channels, string[] effects)
    {
        using var bench = new Workbench();
        // -R seeds the noise, so that one source always gives the same file.
        bench.Run("sox", ["-R", .. input, .. Raw, "-c", $"{channels}", "out.raw", .. effects]);
        return Clip.Read(bench["out.raw"], channels);
    }
}
