namespace quib.engine;

/// <summary>
/// Plays one sound at a time, until it ends or the speaker is disabled. Whether and where it is playing runs on the frame clock,
/// so the game is the same with a sound card and without.
/// </summary>
public sealed class Speaker : Component
{
    /// <summary>The sound card runs a little behind the game: a sound that is stopped this near its end is left to finish.</summary>
    const float Latency = 0.05f;

    Sound? current;
    Voice? voice;
    double position;

    public Speaker(Sound? clip = null) => Clip = clip;

    public Speaker(string path) : this(Sound.Load(path)) { }

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    public bool Loop { get; set; }

    /// <summary>A muted sound plays on, unheard.</summary>
    public bool Muted { get; set; }

    public SoundBus? Bus { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => current is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the sound. Set before <see cref="Play"/>, it says where to start.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Max(value, 0);
            LetGo(ringOut: false);
        }
    }

    /// <summary>Starts the clip, from its beginning if one was playing.</summary>
    public void Play()
    {
        if (current is not null)
            Stop();
        if (!IsLive || Clip is not { Length: > 0 })
            return;
        current = Clip;
        Audio.Enlist(this);
    }

    public void Stop()
    {
        LetGo(ringOut: !Loop && !IsPaused && current?.Length - position < Latency);
        (current, position, IsPaused) = (null, 0, false);
    }

    public void Pause() => IsPaused = current is not null;

    public void Resume() => IsPaused = false;

    /// <summary>Tells the mixer of all that has changed in this frame, and moves on. Says whether the speaker is still in use.</summary>
    internal bool Advance()
    {
        if (current is null)
            return false;
        if (position >= current.Length)
        {
            if (!Loop)
            {
                Stop();
                return false;
            }
            position %= current.Length;
        }

        bool isNew = voice is null;
        voice ??= Audio.Mixer.FindFreeVoice();
        if (voice is not null)
        {
            float gain = Muted ? 0 : Volume * (Bus?.Volume ?? 1);
            (voice.Left, voice.Right) = (gain * Math.Min(1 - Pan, 1), gain * Math.Min(1 + Pan, 1));
            (voice.Pitch, voice.Loop, voice.Paused) = (Pitch, Loop, IsPaused);
            if (isNew)
                voice.Start(current, Position);
        }
        if (!IsPaused)
            position += (double)Pitch / Clock.FramesPerSecond;
        return true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void LetGo(bool ringOut)
    {
        voice?.Release(ringOut);
        voice = null;
    }
}
