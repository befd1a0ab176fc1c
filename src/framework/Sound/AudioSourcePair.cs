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

    internal StoppingInstance? Fade;
}
