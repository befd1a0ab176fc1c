namespace quib.engine;

/// <summary>
/// A change of one property over time, started from <see cref="Tweens"/> and shaped by chaining:
/// <c>can.MoveTo(home, 0.5f).Ease(Ease.InOutQuad).After(0.3f).Then(Fill)</c>.
/// It sets out from wherever the property is when its delay is over, takes over from any earlier tween of that property,
/// and ends silently when its object is destroyed.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly SceneObject target;
    readonly string property;
    readonly float duration;
    readonly Func<Action<float>> setOut;
    Action<float>? apply;
    Action? completed;
    Ease ease = engine.Ease.Linear;
    float delay, elapsed;

    internal Tween(SceneObject target, string property, float duration, Func<Action<float>> setOut)
    {
        (this.target, this.property, this.duration, this.setOut) = (target, property, duration, setOut);
        running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Calls back when the tween arrives, but not if it is stopped or taken over.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal static void StopAll(SceneObject target)
    {
        foreach (var tween in running)
            if (tween.target == target)
                tween.Stop();
    }

    internal static void AdvanceAll(float seconds)
    {
        // Tweens begun by a callback wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(seconds);
            }
            catch (Exception e)
            {
                running[i].Stop();
                Log.Exception(e, $"a tween of {running[i].target}");
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance(float seconds)
    {
        if (target.IsDestroyed)
            Stop();
        elapsed += seconds;
        if (!IsRunning || elapsed < delay)
            return;

        if (apply is null)
        {
            foreach (var other in running)
                if (other.target == target && other.property == property && other.apply is not null)
                    other.Stop();
            apply = setOut();
        }

        // Sixtieths do not add up exactly.
        bool arrived = elapsed + 1e-4f >= delay + duration;
        apply(arrived ? 1 : ease.Apply((elapsed - delay) / duration));
        if (arrived)
        {
            Stop();
            completed?.Invoke();
        }
    }
}
