namespace quib.wimsel.harvest;

/// <summary>Trails the cutter behind the tractor's hitch, and takes along the body that does the cutting.</summary>
public sealed class TowTrailer : Component
{
    public required Transform target;
    public required Body rb_cutter;
    public float gap = 0.4f;

    /// <summary>How many degrees the cutter may swing out to either side.</summary>
    public float angleLimit = 30;

    public void Straighten()
    {
        Trail(0);
        OnPhysicsStep();
    }

    protected override void OnLateUpdate() => Trail(Maths.DeltaAngle(target.Rotation, (target.Position - Transform.Position).Angle() - 90));

    protected override void OnPhysicsStep() => (rb_cutter.Position, rb_cutter.Rotation) = (Transform.Position, Transform.Rotation);

    void Trail(float swing)
    {
        Transform.Rotation = target.Rotation + Math.Clamp(swing, -angleLimit, angleLimit);
        Transform.Position = target.Position - Transform.Up * gap;
    }
}
