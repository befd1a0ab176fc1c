namespace quib.wimsel;

/// <summary>Makes the car look driven: it turns to face its way, rocks, spins its wheels and kicks up dust.</summary>
public sealed class CarMotion(PropRemoteControlledCar car, Transform shell, Transform[] wheels, ParticleEmitter dust) : Component
{
    const float WheelRadius = 0.35f, TurnSpeed = 1100, DustRate = 14;

    float lastX, facing;

    protected override void OnEnable() => lastX = Transform.LocalPosition.X;

    protected override void OnLateUpdate()
    {
        // A longer step than this is the jump from one side of the window to the other.
        float step = MathF.Abs(Transform.LocalPosition.X - lastX) is < 1 and var moved ? moved : 0;
        lastX = Transform.LocalPosition.X;

        bool driven = car.action != PropRemoteControlledCar.ACTION.Idle;
        if (driven)
            facing = car.action == PropRemoteControlledCar.ACTION.Left ? 180 : 0;
        Transform.Yaw = Maths.MoveTowards(Transform.Yaw, facing, TurnSpeed * Clock.Delta);
        shell.LocalRotation = step * (30 + 14 * MathF.Sin(Clock.Time * 28));
        foreach (var wheel in wheels)
            wheel.LocalRotation = (wheel.LocalRotation - float.RadiansToDegrees(step / WheelRadius)) % 360;
        dust.Rate = driven ? DustRate : 0;
    }
}
