namespace quib.engine;

// Starting and stopping, and when particles are due.
public sealed partial class ParticleEmitter
{
    float elapsed, owed;
    bool emitting, burstDue, hasPlayed;

    /// <summary>Whether it is emitting or has particles in the air, and is not paused.</summary>
    public bool IsPlaying => !IsPaused && IsAlive;

    /// <summary>Whether more particles are to come. A burst without a rate is over at once.</summary>
    public bool IsEmitting => emitting && (burstDue || Rate > 0 || Burst == 0);

    public bool IsPaused { get; private set; }

    /// <summary>Whether any particle is in the air or still to come.</summary>
    public bool IsAlive => AnyAlive(Owner);

    /// <summary>Goes on after a pause; otherwise starts from the beginning, leaving those in the air to fly on.</summary>
    public void Play() => ForAll(Owner, static emitter => emitter.PlayOwn());

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause() => ForAll(Owner, static emitter => emitter.IsPaused = emitter.IsEmitting || emitter.Count > 0);

    /// <summary>Emits no more; those in the air live out their time.</summary>
    public void Stop() => ForAll(Owner, static emitter => emitter.emitting = emitter.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayOwn();
    }

    protected override void OnDisable() => (Count, emitting, IsPaused) = (0, false, false);

    protected override void OnAnimate()
    {
        if (IsPaused)
            return;
        if (emitting && Prewarm && elapsed == 0)
            for (float time = 0; time < Lifetime.Max; time += 0.1f)
                Advance(0.1f);
        if (emitting || Count > 0)
            Advance(Clock.Delta);
        if (DestroyWhenDone && hasPlayed && !IsAlive)
            Owner.Destroy();
    }

    static void ForAll(SceneObject root, Action<ParticleEmitter> action)
    {
        foreach (var component in root.Components)
            if (component is ParticleEmitter emitter)
                action(emitter);
        foreach (var child in root.Children)
            ForAll(child, action);
    }

    static bool AnyAlive(SceneObject root)
    {
        foreach (var component in root.Components)
            if (component is ParticleEmitter { IsLive: true } emitter && (emitter.IsEmitting || emitter.Count > 0))
                return true;
        foreach (var child in root.Children)
            if (AnyAlive(child))
                return true;
        return false;
    }

    void PlayOwn()
    {
        // A stream that is running already must not be prewarmed or delayed again.
        bool streaming = emitting && Burst == 0 && float.IsInfinity(Duration);
        if (!IsPaused && !streaming)
            (emitting, burstDue, hasPlayed, elapsed, owed) = (true, Burst > 0, true, 0, 0);
        IsPaused = false;
    }

    void Advance(float seconds)
    {
        if (emitting && (elapsed += seconds) >= Delay)
        {
            owed += Rate * seconds + (burstDue ? Burst : 0);
            Emit((int)owed);
            owed %= 1;
            (burstDue, emitting) = (false, elapsed < Delay + Duration);
        }
        Fly(seconds);
    }
}
