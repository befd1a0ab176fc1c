namespace quib.tools.sound;

/// <summary>Tones and noise whose pitch travels through a list of frequencies, which sox cannot make.</summary>
static class Sweeps
{
    /// <summary>An envelope that is hit and dies away.</summary>
    public static double Struck(double progress) => Math.Min(1, progress * 40) * Math.Exp(-4 * progress) * (1 - progress);

    /// <summary>An envelope that holds, with soft ends.</summary>
    public static double Held(double progress) => Math.Min(1, Math.Min(progress * 10, (1 - progress) * 4));

    /// <summary>An envelope that grows and fades.</summary>
    public static double Swelling(double progress) => Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.8)), 2);

    /// <summary>A round tone with a little of its second and third harmonics.</summary>
    public static Take Tone(string[] words, Func<double, double> envelope)
    {
        var phase = 0.0;
        return Sweep(words, envelope, hertz =>
        {
            phase += Math.Tau * hertz / Take.Rate;
            return Math.Sin(phase) + 0.2 * Math.Sin(2 * phase) + 0.07 * Math.Sin(3 * phase);
        });
    }

    /// <summary>Noise through a moving band-pass filter.</summary>
    public static Take Noise(string[] words, Func<double, double> envelope)
    {
        var random = new Random(words.Sum(word => word.Sum(letter => letter)));
        double low = 0, band = 0, smooth = 0;
        return Sweep(words, envelope, hertz =>
        {
            var tuning = 2 * Math.Sin(Math.PI * Math.Min(hertz, 8000) / Take.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() - 0.5 - low - 0.5 * band);
            smooth += (band - smooth) * Math.Min(1, tuning * 1.5);
            return smooth / Math.Sqrt(tuning);
        });
    }

    static Take Sweep(string[] words, Func<double, double> envelope, Func<double, double> next)
    {
        var wobble = words is [.., ['~', .. var rate]] ? Words.Number(rate) : 0;
        if (words.Where(word => word[0] != '~').Select(Words.Positive).ToArray() is not [var seconds, .. { Length: > 0 } stops])
            throw new SoundException("expected SECONDS HZ [HZ...] [~WOBBLES]");

        var samples = new float[Take.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var place = progress * (stops.Length - 1);
            double from = stops[(int)place], to = stops[(int)Math.Ceiling(place)];
            var hertz = from * Math.Pow(to / from, place % 1) * (1 + 0.1 * Math.Sin(Math.Tau * wobble * i / Take.Rate));
            samples[i] = (float)(next(hertz) * envelope(progress));
        }
        return new(samples);
    }
}
