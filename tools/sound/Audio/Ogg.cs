using System.Text;

namespace quib.tools.sound;

/// <summary>Writes Ogg files, each stamped with its source's fingerprint in a Vorbis comment.</summary>
static class Ogg
{
    const double HighestPeak = -1;
    const double LowestLevel = -50;

    /// <summary>Encodes a take and returns it as it decodes. A silent or clipped result leaves the old file alone.</summary>
    public static Take Write(string path, Take take, string fingerprint)
    {
        using var bench = new Workbench();
        take.Write(bench["in.raw"]);
        bench.Run("sox", "-D", "-t", "f32", "-r", $"{Take.Rate}", "-c", $"{take.Channels}", "in.raw", "-b", "16", "in.wav");
        bench.Run("oggenc", "--quiet", "--quality", "3", "--serial", "1", "--comment", Stamp(fingerprint), "-o", "out.ogg", "in.wav");

        var decoded = Sox.Decode(bench["out.ogg"], take.Channels);
        if (decoded.Peak() > HighestPeak)
            throw new SoundException($"it peaks at {decoded.Peak():0.0} dB once encoded; soften it or lower its gain");
        if (decoded.Level() < LowestLevel)
            throw new SoundException($"at {decoded.Level():0.0} dB it is too faint to hear");

        File.Copy(bench["out.ogg"], path, overwrite: true);
        return decoded;
    }

    public static bool HasFingerprint(string path, string fingerprint)
    {
        if (!File.Exists(path))
            return false;

        using var file = File.OpenRead(path);
        Span<byte> headers = stackalloc byte[512];
        file.ReadAtLeast(headers, headers.Length, throwOnEndOfStream: false);
        return headers.IndexOf(Encoding.ASCII.GetBytes(Stamp(fingerprint))) >= 0;
    }

    static string Stamp(string fingerprint) => $"SOURCE={fingerprint}";
}
