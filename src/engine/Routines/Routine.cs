namespace quib.engine;

/// <summary>The handle of a started routine, to wait on or to stop.</summary>
public sealed class Routine
{
    readonly int spell;
    Steps? steps;
    Stack<Steps>? callers;
    Routine? waiter;
    Wait wait;
    long waitFrame;

    internal Routine(Component owner, Steps steps)
    {
        Owner = owner;
        spell = owner.Owner.Spell;
        this.steps = steps;
    }

    public bool IsRunning => steps is not null && !Owner.IsDestroyed && Owner.Owner.Spell == spell;

    internal Component Owner { get; }

    public void Stop() => steps = null;

    /// <summary>Goes on if the wait belongs to this part of the frame and is over.</summary>
    internal void Poll(Wait.Kinds moment)
    {
        try
        {
            if (IsDue(moment))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance()
    {
        try
        {
            while (IsRunning && Step()) { }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        // Whoever waits on this routine goes on at once, so a chain of waits loses no frames.
        if (steps is null && waiter is { } next && next.wait.Subject == this)
            next.Advance();
    }

    /// <summary>Takes one step, and says whether another follows at once.</summary>
    bool Step()
    {
        wait = default;
        waitFrame = Clock.Frame;
        var current = steps!;
        bool more = current.MoveNext();
        if (steps is null)
            return false;
        if (!more)
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        wait = current.Current;
        switch (wait.Kind)
        {
            case Wait.Kinds.Steps:
                (callers ??= []).Push(current);
                steps = (Steps)wait.Subject!;
                return true;
            case Wait.Kinds.Routine:
                var other = (Routine)wait.Subject!;
                other.waiter ??= this;
                return !other.IsRunning;
            case Wait.Kinds.Until:
                return ((Func<bool>)wait.Subject!)();
            default:
                return false;
        }
    }

    bool IsDue(Wait.Kinds moment)
    {
        if (wait.Kind is Wait.Kinds.EndOfFrame or Wait.Kinds.PhysicsStep)
            return wait.Kind == moment;
        if (moment != Wait.Kinds.Frame || Clock.Frame == waitFrame)
            return false;
        return wait.Kind switch
        {
            Wait.Kinds.Seconds => !(Clock.Frame - waitFrame < wait.Duration * Clock.FramesPerSecond - 0.001),
            Wait.Kinds.Routine => !((Routine)wait.Subject!).IsRunning,
            Wait.Kinds.Until => ((Func<bool>)wait.Subject!)(),
            Wait.Kinds.Custom => !((CustomWait)wait.Subject!).KeepWaiting,
            _ => true,
        };
    }

    void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, Owner);
    }
}
