using System.Runtime.InteropServices;

namespace quib.tools.sound;

/// <summary>A stretch of sound: interleaved samples at <see cref="Rate"/>. Every operation returns a new take.</summary>
public sealed record Take(float[] Samples, int Channels = 1)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Take Read(string rawFile, int channels) =>
        new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFile)).ToArray(), channels);

    public void Write(string rawFile) => File.WriteAllBytes(rawFile, MemoryMarshal.AsBytes(Samples.AsSpan()));

    /// <summary>Adds up mono takes, each from its own start in seconds.</summary>
    public static Take Mix(IReadOnlyCollection<(double Start, Take Take)> parts)
    {
        var sum = new float[parts.Max(part => FramesIn(part.Start) + part.Take.Frames)];
        foreach (var (start, take) in parts)
        {
            var offset = FramesIn(start);
            for (var i = 0; i < take.Frames; i++)
                sum[offset + i] += take.Samples[i];
        }
        return new(sum);
    }

    public Take Amplified(double decibels)
    {
        var factor = (float)Math.Pow(10, decibels / 20);
        return new(Array.ConvertAll(Samples, sample => sample * factor), Channels);
    }

    public Take Mono() => Channels == 1 ? this : new([.. Samples.Chunk(Channels).Select(frame => frame.Average())]);

    /// <summary>Cuts off both ends where they are more than <paramref name="depth"/> dB under the peak.</summary>
    public Take Trimmed(double depth = 50)
    {
        var floor = Samples.Max(Math.Abs) * Math.Pow(10, -depth / 20);
        var first = Array.FindIndex(Samples, sample => Math.Abs(sample) >= floor) / Channels;
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) >= floor) / Channels;
        return new(Samples[(first * Channels)..((last + 1) * Channels)], Channels);
    }

    public Take Faded(double secondsIn, double secondsOut)
    {
        var rise = Math.Clamp(secondsIn * Rate, 1, Frames / 3.0 + 1);
        var fall = Math.Clamp(secondsOut * Rate, 1, Frames / 3.0 + 1);
        var faded = new float[Samples.Length];
        for (var i = 0; i < faded.Length; i++)
        {
            var frame = i / Channels;
            faded[i] = Samples[i] * (float)Math.Min(1, Math.Min(frame / rise, (Frames - 1 - frame) / fall));
        }
        return new(faded, Channels);
    }

    /// <summary>A few milliseconds of fade, so that neither end clicks.</summary>
    public Take Declicked() => Faded(0.002, 0.015);
}
