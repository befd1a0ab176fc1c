namespace quib.wimsel.harvest;

/// <summary>Trails the cutter behind the tractor's hitch, and takes along the body that does the cutting.</summary>
public sealed class TowTrailer : Component
{
    const float SwingStep = 2;

    public required Transform target;
    public required Body rb_cutter;
    public float gap = 0.4f;

    /// <summary>How many degrees the cutter may swing out to either side.</summary>
    public float angleLimit = 30;

    /// <summary>Half the cutter's width and depth.</summary>
    public Vector2 halfSize;

    /// <summary>Inside the fences of the field in play.</summary>
    public Rect pen = Rect.Everywhere;

    /// <summary>Whether the cutter is in the pen, and must keep to it. On its way in through the gate it is not.</summary>
    public bool penned;

    public void Straighten()
    {
        Trail(0);
        OnPhysicsStep();
    }

    protected override void OnLateUpdate() => Trail(TrailerAngle());

    /// <summary>How many degrees the cutter, pointed at the hitch, is turned from the tractor; positive anticlockwise.</summary>
    float TrailerAngle() => Maths.DeltaAngle(target.Rotation, (target.Position - Transform.Position).Angle() - 90);

    protected override void OnPhysicsStep() => (rb_cutter.Position, rb_cutter.Rotation) = (Transform.Position, Transform.Rotation);

    // A fence has no give, and a cutter that only cuts has nothing to stop it: so where it would swing through one, it swings
    // less, or the other way; and where no swing will do, as when the tractor backs off a fence, it slides along it.
    void Trail(float swing)
    {
        swing = Math.Clamp(swing, -angleLimit, angleLimit);
        var beyond = Hang(swing);
        if (!penned || beyond == Vector2.Zero)
            return;

        var (best, least) = (swing, beyond.LengthSquared());
        for (float step = SwingStep; least > 0 && step <= 2 * angleLimit; step += SwingStep)
            for (int side = -1; side <= 1 && least > 0; side += 2)
            {
                float tried = swing + side * step;
                if (MathF.Abs(tried) <= angleLimit && Hang(tried).LengthSquared() is var over && over < least)
                    (best, least) = (tried, over);
            }
        var still = Hang(best);
        Transform.Position -= still;
    }

    /// <summary>Hangs the cutter at a swing from the hitch, and says how far it then reaches beyond the pen.</summary>
    Vector2 Hang(float swing)
    {
        Transform.Rotation = target.Rotation + swing;
        Transform.Position = target.Position - Transform.Up * gap;
        var (across, along) = (Transform.Right * halfSize.X, Transform.Up * halfSize.Y);
        var reach = Vector2.Abs(across) + Vector2.Abs(along);
        var (low, high) = (Transform.Position - reach, Transform.Position + reach);
        return Vector2.Max(high - pen.Max, Vector2.Zero) - Vector2.Max(pen.Min - low, Vector2.Zero);
    }
}
