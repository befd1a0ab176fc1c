namespace quib.sound;

/// <summary>One play of a sound, from the request until its voice goes back to the pool.</summary>
public sealed class AudioSourcePair(int guid, Speaker audioSource, SoundInstance soundInstance)
{
    /// <summary>The play id.</summary>
    public readonly int guid = guid;

    public readonly Speaker audioSource = audioSource;
    public readonly SoundInstance soundInstance = soundInstance;
    public bool muted;

    /// <summary>Seconds until it starts; none once it has.</summary>
    internal float? Delay;

    internal bool Paused;

    /// <summary>The fade follows game time, but the voice is released on the frame clock, paused or not.</summary>
    internal (float StartTime, float Duration, float StartVolume, float ReleaseTime)? Fade;
}
