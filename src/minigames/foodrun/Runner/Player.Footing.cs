namespace quib.wimsel.pumbfoodrun;

// What is under the runner, whether he will ever meet it, and how he leans.
public sealed partial class Player
{
    const float FullTiltSpeed = 10, TakeOffTime = 0.1f;

    public List<Transform> groundChecks = [];
    public float groundRadius = 0.5f;
    public Layers groundMask;

    /// <summary>The degrees by which he leans at full speed up or down.</summary>
    public float landingAngle = 25;

    /// <summary>The seconds without ground along his path after which he is lost.</summary>
    public float fallCheckTime = 1;

    bool fallChecking;
    float startFallTime;
    Vector2 velocity, lastNormal;

    // A quick tap ends while the ground is still in reach. Were that a landing, it would cost him the jump in the air.
    bool IsTakingOff => jumpCount > 0 && (Clock.Time - startJumpTime < TakeOffTime || _rigidbody.Velocity.Y > 1);

    public bool IsGrounded()
    {
        foreach (var point in groundChecks)
            if (Physics.OverlapCircle(point.Position, groundRadius, groundMask) is not null)
                return true;
        return false;
    }

    void FallCheck()
    {
        float now = Activity.Instance.GameTime;
        if (Physics.Raycast(_rigidbody.Position, _rigidbody.Velocity, 100, groundMask) is not null)
            fallChecking = false;
        else if (!fallChecking)
            (fallChecking, startFallTime) = (true, now);
        else if (now - startFallTime > fallCheckTime)
            state = STATE.Falling;
    }

    void RotateOnVerlocity() => _rigidbody.Rotation = Math.Clamp(_rigidbody.Velocity.Y / FullTiltSpeed, -1, 1) * landingAngle;

    void NormalizeSlope()
    {
        if (state != STATE.Grounded || Physics.Raycast(_rigidbody.Position, -Vector2.UnitY, 2, groundMask) is not { } hit)
            return;

        // A sudden change of slope waits a step, in case it is only a corner.
        if (lastNormal == Vector2.Zero || MathF.Abs(Maths.DeltaAngle(lastNormal.Angle(), hit.Normal.Angle())) < 1)
        {
            var up = Maths.SmoothDamp(Transform.Up, Transform.Up + hit.Normal, ref velocity, Clock.PhysicsDelta, delta: Clock.PhysicsDelta);
            _rigidbody.Rotation = up.Angle() - 90;
        }

        lastNormal = hit.Normal;
    }
}
