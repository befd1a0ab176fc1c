namespace quib.engine;

/// <summary>What a routine waits for. A <see cref="Routine"/> or a <see cref="CustomWait"/> can be yielded as it is.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Seconds, EndOfFrame, PhysicsStep, Routine, Steps, Until, Custom }

    internal readonly Kinds Kind;
    internal readonly double Duration;
    internal readonly object? Subject;

    Wait(Kinds kind, object? subject = null, double duration = 0) => (Kind, Subject, Duration) = (kind, subject, duration);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(Kinds.PhysicsStep);

    /// <summary>Seconds of the frame clock, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, duration: seconds);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(Steps steps) => new(Kinds.Steps, steps);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, condition);

    /// <summary>Until a routine has ended or been stopped; for none, a frame.</summary>
    public static implicit operator Wait(Routine? routine) => routine is null ? Frame : new(Kinds.Routine, routine);

    public static implicit operator Wait(CustomWait wait) => new(Kinds.Custom, wait);
}
