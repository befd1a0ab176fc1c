namespace quib.engine;

/// <summary>One layer of animation: the clip that is playing, and those that wait their turn.</summary>
sealed class Track(Pose pose)
{
    readonly Queue<(Clip Clip, bool Loop, float Delay, float Fade)> waiting = [];

    /// <summary>Time since the clip began (or, on an empty track, since something was queued), laps and all.</summary>
    float age;
    int nextEvent, starts;

    public Clip? Clip { get; private set; }

    public bool Loop { get; private set; }

    public float Time { get; private set; }

    /// <summary>A clip that has played to its end stays on the track, holding its last pose.</summary>
    public bool HasFinished { get; private set; } = true;

    public bool IsBusy => !HasFinished || waiting.Count > 0;

    public void Set(Clip? clip, bool loop, float fade)
    {
        waiting.Clear();
        Start(clip, loop, fade);
    }

    public void Queue(Clip clip, bool loop, float delay, float fade)
    {
        if (Clip is null && waiting.Count == 0)
            age = 0;
        waiting.Enqueue((clip, loop, delay, fade));
        StartWhatIsDue();
    }

    public void Halt()
    {
        waiting.Clear();
        (Loop, HasFinished) = (false, true);
        starts++;
    }

    /// <summary>Jumps to a time, without calling the events on the way.</summary>
    public void Seek(float time)
    {
        if (Clip is null)
            return;
        age = Time = Math.Clamp(time, 0, Clip.Length);
        HasFinished = false;
        for (nextEvent = 0; nextEvent < Clip.Events.Length && Clip.Events[nextEvent].Time < Time;)
            nextEvent++;
        starts++;
    }

    public void Advance(float seconds, SceneObject player)
    {
        age += seconds;
        if (Clip is { } clip && !HasFinished && seconds > 0)
            Play(clip, seconds, player);
        StartWhatIsDue();
    }

    void Play(Clip clip, float seconds, SceneObject player)
    {
        // Sixtieths do not add up exactly, and a clip of one second must not last sixty-one frames.
        const float slack = 1e-4f;
        int start = starts;
        Time += seconds;
        while (true)
        {
            while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Time + slack)
            {
                clip.Events[nextEvent++].Action(player);
                if (starts != start)
                    return;
            }
            if (Time + slack < clip.Length)
                return;
            if (!Loop || clip.Length <= slack)
            {
                (Time, HasFinished) = (clip.Length, true);
                return;
            }
            (Time, nextEvent) = (Math.Max(Time - clip.Length, 0), 0);
        }
    }

    void StartWhatIsDue()
    {
        while (waiting.TryPeek(out var next) && age >= next.Delay && (Loop || HasFinished))
        {
            waiting.Dequeue();
            if (!(Loop && next.Loop && next.Clip == Clip))
                Start(next.Clip, next.Loop, next.Fade);
        }
    }

    void Start(Clip? clip, bool loop, float fade)
    {
        // The first clip of a track has nothing to fade from, and must show its own first frame.
        if (Clip is not null)
        {
            pose.FadeFromHere(Clip, fade);
            if (clip is not null)
                pose.FadeFromHere(clip, fade);
        }
        (Clip, Loop, HasFinished) = (clip, loop, clip is null);
        (Time, age, nextEvent) = (0, 0, 0);
        starts++;
    }
}
