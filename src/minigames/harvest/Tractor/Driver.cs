namespace quib.wimsel.harvest;

/// <summary>Zov's head. It stays upright however the tractor turns, so that the child always sees his face.</summary>
public sealed class Driver(Skeleton head, Transform seat) : Component
{
    /// <summary>The clip for a bump that is about to happen.</summary>
    public const string Gasp = "gasp";

    const float TurnRate = 1400;

    float facing;

    protected override void OnEnable() => TriggerSensor.OnSensorTriggered += OnSensor;

    protected override void OnDisable() => TriggerSensor.OnSensorTriggered -= OnSensor;

    protected override void OnLateUpdate()
    {
        float heading = seat.Up.X;
        if (MathF.Abs(heading) > 0.25f)
            facing = heading > 0 ? 0 : 180;
        Transform.Position = seat.Position;
        Transform.Yaw = Maths.MoveTowards(Transform.Yaw, facing, TurnRate * Clock.Delta);
    }

    void OnSensor(SensorPos pos, bool near, float dot)
    {
        if (near && !head.IsPlaying(1))
            head.Set(1, Gasp);
    }
}
