namespace quib.engine;

/// <summary>
/// Chooses clips by state, for the <see cref="Skeleton"/> or <see cref="ClipPlayer"/> on its object (it adds a player if there is neither).
/// A state bears its clip's name, and the first one listed is where it starts:
/// <code>
/// new StateMachine().Loop(closed).State(opening, next: "open").Loop(open).OnTrigger("open", to: "opening")
/// </code>
/// </summary>
public sealed class StateMachine : Component
{
    readonly List<(Clip Clip, bool Loop, string? Next)> states = [];
    readonly List<(string? From, string To, string Flag, bool Value, bool IsTrigger)> transitions = [];
    readonly HashSet<string> flags = [];
    string? next;

    /// <summary>The name of the state that it is in.</summary>
    public string? Current { get; private set; }

    /// <summary>The seconds in which one state's clip gives way to the next.</summary>
    public float CrossFade { get; init; }

    public float Speed
    {
        get => Playback.Speed;
        set => Playback.Speed = value;
    }

    Playback Playback => field ??= (Owner.Find<IPlaysClips>() ?? Owner.Add(new ClipPlayer())).Playback;

    /// <summary>Lists a state that plays once, and then holds its last pose or moves on to <paramref name="next"/>.</summary>
    public StateMachine State(Clip clip, string? next = null)
    {
        states.Add((clip, false, next));
        return this;
    }

    /// <summary>Lists a state that loops.</summary>
    public StateMachine Loop(Clip clip)
    {
        states.Add((clip, true, null));
        return this;
    }

    /// <summary>Lists a way to a state, from one state or from any, that a trigger opens for one use.</summary>
    public StateMachine OnTrigger(string trigger, string to, string? from = null)
    {
        transitions.Add((from, to, trigger, true, IsTrigger: true));
        return this;
    }

    /// <summary>Lists a way between two states that is taken whenever a bool has the value.</summary>
    public StateMachine OnBool(string name, bool value, string from, string to)
    {
        transitions.Add((from, to, name, value, IsTrigger: false));
        return this;
    }

    /// <summary>Enters a state. A loop that is running already goes on undisturbed; any other state starts again.</summary>
    public void Play(string state)
    {
        foreach (var (clip, loop, then) in states)
        {
            if (clip.Name != state)
                continue;
            if (loop && state == Current)
                return;
            (Current, next) = (state, then);
            Playback[0].Set(clip, loop, CrossFade);
            Playback.Show();
            return;
        }
        Log.Error($"{Owner} has no animation state \"{state}\".");
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => SetBool(name, true);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    protected override void OnEnable()
    {
        if (Current is null && states.Count > 0)
            Play(states[0].Clip.Name);
    }

    protected override void OnUpdate()
    {
        foreach (var (from, to, flag, value, isTrigger) in transitions)
        {
            if ((from ?? Current) != Current || flags.Contains(flag) != value)
                continue;
            if (isTrigger)
                flags.Remove(flag);
            Play(to);
            return;
        }
        if (next is not null && Playback[0].HasFinished)
            Play(next);
    }
}
