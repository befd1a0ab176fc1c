namespace quib.engine;

/// <summary>A component whose clips a <see cref="StateMachine"/> can choose.</summary>
interface IPlaysClips
{
    Playback Playback { get; }
}

/// <summary>What clip players and skeletons share: named clips, the tracks they play on, and the pose that results.</summary>
sealed class Playback(Component owner, Pose pose, Action show)
{
    readonly Dictionary<string, Clip> clips = [];
    readonly List<Track> tracks = [];
    bool fading;

    public float Speed { get; set; } = 1;

    public IReadOnlyCollection<Clip> Clips => clips.Values;

    public Track this[int index]
    {
        get
        {
            while (tracks.Count <= index)
                tracks.Add(new Track(pose));
            return tracks[index];
        }
    }

    public void Add(Clip clip) => clips[clip.Name] = clip;

    public Clip? Find(string name) => clips.GetValueOrDefault(name);

    public Clip? Require(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Log.Error($"{owner.Owner} has no animation \"{name}\".");
        return clip;
    }

    public void Advance(float seconds)
    {
        bool busy = fading;
        for (int i = 0; i < tracks.Count; i++)
        {
            busy |= tracks[i].IsBusy;
            tracks[i].Advance(seconds * Speed, owner.Owner);
        }

        // Once all has played out the targets are left alone, so that code may move them.
        if (busy)
            Show(seconds * Speed);
    }

    /// <summary>Lays the tracks over one another, the highest last, and poses the targets.</summary>
    public void Show(float fadeSeconds = 0)
    {
        pose.Clear();
        foreach (var track in tracks)
            if (track.Clip is { } clip)
                pose.Apply(clip, track.Time);
        fading = pose.Fade(fadeSeconds);
        show();
    }
}
