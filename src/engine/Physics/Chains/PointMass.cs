namespace quib.engine;

/// <summary>A body without size that collides with nothing: a link of a <see cref="Chain"/>, or something that merely falls.</summary>
public sealed class PointMass
{
    Vector2 force;

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second. A drag of the frame rate or more holds it still.</summary>
    public float Drag { get; set; }

    /// <summary>In a chain: how far, in degrees, the piece that leaves this link may turn from the piece that arrives at it.</summary>
    public float SwingLimit { get; set; } = 180;

    public bool IsAtRest => Velocity == Vector2.Zero && force == Vector2.Zero;

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void Stop() => Velocity = force = Vector2.Zero;

    public void Step(float seconds, Vector2 gravity = default, float topSpeed = float.PositiveInfinity)
    {
        Velocity = ((Velocity + (force / Mass + gravity) * seconds) * Math.Max(1 - Drag * seconds, 0)).Limited(topSpeed);
        Position += Velocity * seconds;
        force = Vector2.Zero;
    }
}
