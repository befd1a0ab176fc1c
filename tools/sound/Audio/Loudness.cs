namespace quib.tools.sound;

/// <summary>Measures clips, in decibels under full scale.</summary>
public static class Loudness
{
    const int Block = Clip.Rate / 10;

    public static double Peak(this Clip clip) => 20 * Math.Log10(clip.Samples.Select(Math.Abs).DefaultIfEmpty().Max());

    /// <summary>
    /// How loud a clip seems: its mean power, leaving out pauses and tails. Like the ear at a small
    /// loudspeaker, it makes little of the bass and much of the treble.
    /// </summary>
    public static double Level(this Clip clip)
    {
        var samples = clip.Mono().Samples;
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

    /// <summary>Brings a clip to a level; refuses one that holds only silence.</summary>
    public static Clip AtLevel(this Clip clip, double level) =>
        clip.Peak() > -80 ? clip.Amplified(level - clip.Level()) : throw new SoundException("it is silent");
}
