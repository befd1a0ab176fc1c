using nkast.Aether.Physics2D.Dynamics.Joints;

namespace quib.engine;

/// <summary>Pins the body on its object to another, around a point that both can turn on. The two do not collide.</summary>
public sealed class Hinge : Component
{
    RevoluteJoint? joint;

    public required Body Connected { get; init; }

    /// <summary>The pin, in the object's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How many degrees the two may be turned against each other, either way.</summary>
    public float? Limit { get; init; }

    protected override void OnEnable() => Physics.Space.Hinges.Add(this);

    protected override void OnDisable()
    {
        Physics.Space.Hinges.Remove(this);
        Release(Connected);
    }

    internal void Connect()
    {
        if (joint is not null || Owner.Find<Body>()?.Solid is not { } own || Connected.Solid is not { } other)
            return;
        var pin = Transform.ToWorld(Anchor);
        joint = new(own, other, pin.ToSolver(), pin.ToSolver(), useWorldCoordinates: true);
        if (Limit is { } limit)
        {
            // Angles count whole turns, and those that the two differ by are no bend.
            joint.ReferenceAngle = MathF.Round((other.Rotation - own.Rotation) / MathF.Tau) * MathF.Tau;
            joint.SetLimits(-float.DegreesToRadians(limit), float.DegreesToRadians(limit));
            joint.LimitEnabled = true;
        }
        Physics.Space.World.Add(joint);
    }

    /// <summary>Lets go, if the body is one of the two.</summary>
    internal void Release(Body body)
    {
        if (joint is null || (body != Connected && body.Owner != Owner))
            return;
        Physics.Space.World.Remove(joint);
        joint = null;
    }
}
