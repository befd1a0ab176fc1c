using System.Runtime.InteropServices;

namespace quib.engine;

/// <summary>
/// Sums all that is sounding into one stereo signal. Whoever owns the output pulls it; if nobody does, nothing is decoded.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Room for everything the game plays at once, and for as much again that is fading out.</summary>
    const int VoiceCount = 64;

    /// <summary>The limiter leaves all below the knee alone and keeps the rest under the ceiling.</summary>
    const float Knee = 0.9f, Ceiling = 0.99f;

    const float LimiterAttack = 1f / (0.001f * SampleRate), LimiterRelease = 1f / (0.25f * SampleRate);

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    float loudness;
    Exception? failure;

    internal volatile float Volume = 1;

    /// <summary>
    /// A sound card must never be kept waiting, so a sound joins the mix once its decoder is ready.
    /// A recording sets this instead, and comes out the same every time.
    /// </summary>
    public bool WaitsForDecoder { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn. May be called from any one thread.</summary>
    public void Mix(Span<float> stereoInterleaved)
    {
        stereoInterleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereoInterleaved);
        foreach (var voice in voices)
        {
            try
            {
                voice.Render(frames, Volume, WaitsForDecoder);
            }
            catch (Exception e)
            {
                // An exception that left the sound card's callback would end the process.
                failure = e;
                voice.Abandon();
            }
        }
        Limit(frames);
    }

    internal Voice? FindFreeVoice() => Array.Find(voices, static voice => voice.IsFree);

    /// <summary>Collects what went wrong on the audio thread, for the game thread to log.</summary>
    internal Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    /// <summary>Turns a crowded mix down as a whole, and rounds off the peaks that arrive before it has.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), Knee);
            loudness += (peak - loudness) * (peak > loudness ? LimiterAttack : LimiterRelease);
            if (loudness > Knee)
                frame *= Knee / loudness;
            frame = new(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
