namespace quib.tools.sound;

/// <summary>Measures takes, in decibels under full scale.</summary>
public static class Loudness
{
    const int Block = Take.Rate / 10;

    public static double Peak(this Take take) => 20 * Math.Log10(take.Samples.Select(Math.Abs).DefaultIfEmpty().Max());

    /// <summary>
    /// How loud a take seems: its mean power, leaving out pauses and tails. Like the ear at a small
    /// loudspeaker, it makes little of the bass and much of the treble.
    /// </summary>
    public static double Level(this Take take)
    {
        var samples = take.Mono().Samples;
        var powers = new double[samples.Length / Block + 1];
        double under100Hz = 0, under2kHz = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            under100Hz += (samples[i] - under100Hz) * 0.014;
            under2kHz += (samples[i] - under2kHz) * 0.25;
            var heard = samples[i] - under100Hz + 0.7 * (samples[i] - under2kHz);
            powers[i / Block] += heard * heard / Block;
        }

        var gate = powers.Max() / 30;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Brings a take to a level; refuses one that holds only silence.</summary>
    public static Take AtLevel(this Take take, double level) =>
        take.Peak() > -80 ? take.Amplified(level - take.Level()) : throw new SoundException("it is silent");
}
