namespace quib.wimsel.harvest;

// Reading the child's finger, or the tilt of the device.
public sealed partial class DriveTractor
{
    /// <summary>Towards the low side of the screen; by rocking the device like a wheel; or towards a finger.</summary>
    public enum inputIs { global, local, touch }

    /// <summary>A tablet in a child's hands is level when its top edge is raised by this many degrees.</summary>
    const float HoldingAngle = 45;

    const float NoDirection = 0.00001f;

    /// <summary>From the strength of the input to the steering.</summary>
    public required Curve tiltCurve;

    public float minTiltThreshold;

    /// <summary>Positive steers to the right.</summary>
    public float steeringIAngle;

    public static event ChangedInputType? OnChangedInputType;

    public inputIs inputType
    {
        get;
        set
        {
            field = value;
            SendNewInputType();
        }
    } = inputIs.local;

    void SendNewInputType() => OnChangedInputType.AnnounceWith(inputType, static (listener, type) => listener(type));

    void GetInput() => steeringIAngle = !throughGate ? 0 : inputType switch
    {
        inputIs.global => SteerDownhill(Input.TiltFrom(HoldingAngle)),
        inputIs.local => Respond(Input.Tilt.X),
        _ => SteerToFinger(),
    };

    // Too slight a lean has no direction to trust, and changes nothing; none at all is an arrow key let go.
    float SteerDownhill(Vector2 tilt) =>
        tilt == Vector2.Zero ? 0 : tilt.Length() <= minTiltThreshold ? steeringIAngle : Respond(tilt.Length() * OffCourse(tilt));

    // A finger that rests is aimed at afresh too: the tractor has moved, even if the finger has not. A finger right on the
    // tractor gives no direction, and changes nothing.
    float SteerToFinger()
    {
        if (Input.Touches is not [{ Phase: not TouchPhase.Ended } touch, ..] || Camera.Main is not { } camera)
            return 0;
        var direction = camera.ScreenToWorld(touch.Position) - Transform.Position;
        direction = direction.Length() <= NoDirection ? Vector2.Zero : direction.Normalised();
        return direction.Length() > minTiltThreshold ? Respond(OffCourse(direction)) : steeringIAngle;
    }

    /// <summary>0 for a direction straight ahead, 1 for one at a right angle and 2 for one behind; negative on the left.</summary>
    float OffCourse(Vector2 direction) =>
        MathF.CopySign(1 - Vector2.Dot(Transform.Up, direction.Normalised()), Vector2.Dot(Transform.Right, direction));

    float Respond(float input) => MathF.CopySign(tiltCurve.Evaluate(MathF.Abs(input)), input);
}
