namespace quib.wimsel;

/// <summary>Bends the flight of a ball that is coming down near the hoop towards it, so that a small child's throw goes in.</summary>
public sealed class HoopGuide(Body ball) : Component
{
    const float Reach = 5, Gravity = 9.81f, TopSpeed = 9;

    /// <summary>The share of the missing speed that is made up in each step.</summary>
    const float Pull = 0.2f;

    protected override void OnPhysicsStep()
    {
        var gap = Transform.Position - ball.Transform.Position;
        if (ball.Kind != BodyKind.Dynamic || gap.Y > 0 || MathF.Abs(gap.X) > Reach)
            return;

        var velocity = ball.Velocity;
        float gravity = Gravity * ball.GravityScale;
        float secondsLeft = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y - 2 * gravity * gap.Y)) / gravity;
        float needed = Math.Clamp(gap.X / MathF.Max(secondsLeft - 0.1f, 0.08f), -TopSpeed, TopSpeed);
        ball.Velocity = velocity with { X = float.Lerp(velocity.X, needed, Pull) };
    }
}
