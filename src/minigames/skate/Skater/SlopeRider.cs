namespace quib.wimsel.dravo.skate;

/// <summary>
/// Gives the skater the rise and fall that he would have if it were he that moved. The solver sees only ground that jumps sideways:
/// left to it, he would sink into every hill, skip down the far side and drop off a ramp like a stone.
/// </summary>
public sealed class SlopeRider : Component
{
    public const float WheelRadius = 0.5f;

    // How far the surface may fall away in one step and still hold him, and how far he is pressed in so that the contact never flickers.
    const float Grip = 0.8f, Tread = 0.03f;

    // The share of a climb that a jump takes with it, so that the hill does not catch him up at once.
    const float ClimbCarried = 0.3f;

    Body body = null!;
    Collider? riding;
    float courseSpeed, climb;
    bool leaving;

    /// <summary>Whether he is rolling on something, be it ground, rail or ramp.</summary>
    public bool IsRiding => riding is not null;

    /// <summary>The piece of the course straight below a point.</summary>
    public static RayHit? SurfaceUnder(Vector2 point) => Physics.Raycast(point, -Vector2.UnitY, 30, CoursePieceObject.Layer);

    /// <summary>Lets go of the surface, for a jump in the next step.</summary>
    public void LetGo() => leaving = true;

    protected override void OnCreate() => body = Owner.Get<Body>();

    protected override void OnEnable() => CourseSpeedController.OnCourseScrolling += NoteSpeed;

    protected override void OnDisable() => CourseSpeedController.OnCourseScrolling -= NoteSpeed;

    protected override void OnPhysicsStep()
    {
        if (!body.Simulated)
            return;
        var ridden = riding;
        riding = null;
        if (leaving)
            body.Velocity = new(0, MathF.Max(climb, 0) * ClimbCarried);
        else if (SurfaceUnder(body.Position) is { } surface)
            Follow(surface, ridden);
        leaving = false;
    }

    void Follow(RayHit surface, Collider? ridden)
    {
        // On a slope a wheel touches beside its lowest point, and so stands a little higher.
        float rest = surface.Point.Y + Player.RideHeight + WheelRadius * (1 / surface.Normal.Y - 1) - Tread;
        float gap = body.Position.Y - rest, rise = -surface.Normal.X / surface.Normal.Y * courseSpeed;
        if (ridden is not null ? gap < Grip : gap < 2 * Tread && body.Velocity.Y <= MathF.Max(rise, 0))
        {
            (riding, climb) = (surface.Collider, rise);
            (body.Position, body.Velocity) = (body.Position with { Y = rest }, new(0, rise));
        }
        else if (ridden?.Owner.Find<CourseRampObject>() is { } ramp)
        {
            body.Velocity = new(0, ramp.LaunchSpeed);
            SoundManager.Instance.Play(SkateSounds.Ramp);
        }
    }

    void NoteSpeed(float speed) => courseSpeed = speed;
}
