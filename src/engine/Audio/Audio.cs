namespace quib.engine;

/// <summary>The listener: what is heard of all the speakers together.</summary>
public static class Audio
{
    static readonly List<Speaker> playing = [];

    /// <summary>The mixer of this run of the game.</summary>
    public static Mixer Mixer { get; private set; } = new();

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Maths.Clamp01(value);
    }

    internal static void Start() => Mixer = new();

    internal static void Enlist(Speaker speaker)
    {
        if (!playing.Contains(speaker))
            playing.Add(speaker);
    }

    /// <summary>Runs last in a frame, so that a sound is heard with the volume and pitch that it was given after it was started.</summary>
    internal static void EndFrame()
    {
        playing.RemoveAll(static speaker => !speaker.Advance());
        if (Mixer.TakeFailure() is { } failure)
            Log.Exception(failure, "the mixer");
    }
}
