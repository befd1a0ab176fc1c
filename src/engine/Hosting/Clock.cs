namespace quib.engine;

/// <summary>The frame clock. Time is fixed: it counts frames, whatever the display or the machine does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step in seconds.</summary>
    public const float PhysicsDelta = 1f / StepsPerSecond;

    static long steps;

    /// <summary>The number of the current frame, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds since the start, as of the current frame.</summary>
    public static float Time => (float)Frame / FramesPerSecond;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => (float)(Frame * StepsPerSecond - steps * FramesPerSecond) / FramesPerSecond;

    internal static void Tick() => Frame++;

    internal static bool TakePhysicsStep()
    {
        if ((steps + 1) * FramesPerSecond > Frame * StepsPerSecond)
            return false;
        steps++;
        return true;
    }
}
