namespace quib.framework;

/// <summary>Follows a target exactly across, and with a lag up and down.</summary>
public sealed class CameraFollow : Component
{
    public required Transform target;

    /// <summary>The share of the vertical gap that closes in each physics step's time.</summary>
    public float followAmount;

    Vector2 offset;

    protected override void OnCreate() => offset = Transform.Position - target.Position;

    // Once a frame rather than once a step: bodies are drawn between their steps, and a view that moved in steps would shudder.
    protected override void OnLateUpdate()
    {
        var goal = target.Position + offset;
        float share = 1 - MathF.Pow(1 - Maths.Clamp01(followAmount), Clock.Delta / Clock.PhysicsDelta);
        Transform.Position = new(goal.X, float.Lerp(Transform.Position.Y, goal.Y, share));
    }
}
