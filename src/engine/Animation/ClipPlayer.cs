namespace quib.engine;

/// <summary>Plays one clip at a time on its object and the objects below it. A clip that has ended leaves them in its last pose.</summary>
public sealed class ClipPlayer : Component, IPlaysClips
{
    readonly List<PosedObject> targets = [];
    readonly Pose pose;
    readonly Playback playback;

    /// <param name="clips">The clips that it knows by name.</param>
    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        pose = new(FindTarget);
        playback = new(this, pose, PoseTargets);
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>A clip that starts afresh whenever the player is enabled.</summary>
    public Clip? PlayOnEnable { get; init; }

    /// <summary>Whether <see cref="PlayOnEnable"/> loops.</summary>
    public bool Loop { get; init; }

    /// <summary>How far into <see cref="PlayOnEnable"/> it starts, so that neighbours need not move in step.</summary>
    public float StartTime { get; init; }

    public float Speed
    {
        get => playback.Speed;
        set => playback.Speed = value;
    }

    /// <summary>Seconds into the current clip. Setting it poses the objects at once, and skips the events on the way.</summary>
    public float Time
    {
        get => playback[0].Time;
        set
        {
            playback[0].Seek(value);
            playback.Show();
        }
    }

    public Clip? Current => playback[0].Clip;

    public bool IsPlaying => playback[0].IsBusy;

    public IReadOnlyCollection<Clip> Clips => playback.Clips;

    Playback IPlaysClips.Playback => playback;

    /// <summary>A player that loops a clip for as long as it is enabled: a swaying flower, a drifting cloud.</summary>
    public static ClipPlayer Looping(Clip clip, float startTime = 0, float speed = 1) =>
        new(clip) { PlayOnEnable = clip, Loop = true, StartTime = startTime, Speed = speed };

    /// <summary>Teaches it a clip, in place of any of the same name.</summary>
    public void Add(Clip clip) => playback.Add(clip);

    public void Play(string name, bool loop = false, float fade = 0)
    {
        if (playback.Require(name) is { } clip)
            Play(clip, loop, fade);
    }

    /// <summary>Starts a clip from its beginning, and poses the objects on its first frame at once.</summary>
    public void Play(Clip clip, bool loop = false, float fade = 0)
    {
        playback[0].Set(clip, loop, fade);
        playback.Show();
    }

    /// <summary>Stops, and leaves the objects as they are.</summary>
    public void Stop() => playback[0].Halt();

    protected override void OnEnable()
    {
        if (PlayOnEnable is not { } clip)
            return;
        Play(clip, Loop);
        if (StartTime > 0)
            Time = StartTime % clip.Length;
    }

    protected override void OnAnimate() => playback.Advance(Clock.Delta);

    int FindTarget(Clip clip, string path)
    {
        var target = Owner;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            target = target?.FindChild(name);
        if (target is null)
        {
            Log.Error($"The clip \"{clip}\" moves \"{path}\", which {Owner} does not hold.");
            return -1;
        }
        if (targets.FindIndex(known => known.Target == target) is >= 0 and var index)
            return index;
        targets.Add(new(target, pose, pose.AddTarget()));
        return targets.Count - 1;
    }

    void PoseTargets()
    {
        for (int i = 0; i < targets.Count; i++)
            targets[i].Show();
    }
}
