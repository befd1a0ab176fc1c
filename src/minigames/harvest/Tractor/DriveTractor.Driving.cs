/*
 * Each physics step turns the current state into motion: torque and engine push while driving
 * forward, torque alone while turning away from a bump, and a scripted roll while changing fields.
 * SwitchState sets the state, GetInput the steering and TurnAway the automatic rate.
 */
namespace quib.wimsel.harvest;

// The forces of engine and steering.
public sealed partial class DriveTractor
{
    const float SteeringTorque = 50, SensorLock = 30;

    public float enginePower = 1000, speedFactor = 1, turnSpeed = 1;

    /// <summary>The share of the engine's push that is left at full steering.</summary>
    public float speedScaleOnTurn = 0.5f;

    public required SpinBlades blades;
    public required Transform frontWheelL, frontWheelR, frontSensorPivotT;

    /// <summary>How many degrees the front wheels turn at most.</summary>
    public float wheelLock = 90;

    public float sensorAngleScaler = 200, sensorAngleDelta = 0.5f;

    protected override void OnPhysicsStep()
    {
        // Zero while paused, which also stops the reel.
        float speed = blades.speedMultiplyer = rb.Simulated ? rb.Velocity.Length() : 0;
        switch (state)
        {
            case stateIs.forward:
                // Steering grows with speed, so a tractor at rest cannot turn on the spot by
                // steering.
                IncrementAngleRB(speed * steeringIAngle * turnSpeed);
                IncrementPositionRB(speedFactor * Maths.Lerp(1, speedScaleOnTurn, MathF.Abs(steeringIAngle)));
                break;
            case stateIs.autoTurnL:
                // Without engine push, drag slows the tractor during the turn.
                IncrementAngleRB(-currentAutoTurnRate);
                break;
            case stateIs.autoTurnR:
                IncrementAngleRB(currentAutoTurnRate);
                break;
            case stateIs.changingFields:
                RollThroughGate();
                break;
        }
    }

    /// <summary>A positive request turns clockwise.</summary>
    void IncrementAngleRB(float request)
    {
        // Rotations count anticlockwise, hence the minus here and on the torque.
        PivotSensors(-request);
        PivotWheels(request);
        rb.AddTorque(-SteeringTorque * request);
    }

    void IncrementPositionRB(float speed) => rb.AddForce(Transform.Up * enginePower * speed);

    void PivotSensors(float request) => frontSensorPivotT.LocalRotation =
        Maths.Lerp(frontSensorPivotT.LocalRotation, Math.Clamp(sensorAngleScaler * request, -SensorLock, SensorLock), sensorAngleDelta);

    /// <summary>
    /// Moves a fifth of the remaining way per call: with a lock of 28, full steering gives 5.6
    /// degrees, then about 10.
    /// </summary>
    void PivotWheels(float request) => frontWheelL.LocalRotation = frontWheelR.LocalRotation =
        Maths.Lerp(frontWheelL.LocalRotation, -wheelLock * Math.Clamp(request, -1, 1), 0.2f);
}
