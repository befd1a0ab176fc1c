/*
 * Carries the body through a physics step by way of a solver body that exists only while this
 * component is enabled. Prepare passes on settings and any jump in pose, Launch sets velocities
 * and forces, and Land reads the result back after the solver has run. They depend on that order:
 * Launch aims from the position that Prepare refreshed, and Land needs the wakefulness that Launch
 * noted.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace quib.engine;

// The body's twin in the solver. The game only ever changes our own fields, which go in before a step and come out after it.
public sealed partial class Body
{
    Solver.Body? solid;
    bool settingsChanged, wasAwake;

    internal Solver.Body? Solid => solid;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The velocity with which it went into the last step.</summary>
    internal Vector2 Approach { get; private set; }

    internal void ShapesChanged() => settingsChanged = true;

    protected override void OnEnable()
    {
        // Marks the pose as displaced, so the first Prepare moves the new twin from the origin to
        // where the object is.
        AdoptTransform();
        solid = Physics.Space.World.CreateBody();
        settingsChanged = true;
        Physics.Space.Bodies.Add(this);
        foreach (var collider in Owner.FindAllBelow<Collider>())
            collider.Invalidate();
    }

    protected override void OnDisable()
    {
        // Fixtures come off while the twin is still in the world, because removing them also wakes
        // its neighbours.
        foreach (var collider in Colliders)
        {
            collider.RemoveFixtures();
            collider.Invalidate();
        }
        foreach (var hinge in Physics.Space.Hinges)
            hinge.Release(this);
        Physics.Space.Bodies.Remove(this);
        Physics.Space.World.Remove(solid);
        solid = null;
    }

    /// <summary>Hands the solver the settings and the pose.</summary>
    internal void Prepare()
    {
        FollowTransform();
        if (settingsChanged)
            Configure(solid!);
        // While the body is not simulated, displaced stays set, so a move made meanwhile reaches
        // the solver once it resumes.
        if (Simulated && (displaced || settingsChanged))
        {
            solid!.Teleport(position, rotation);
            displaced = false;
        }
        settingsChanged = false;
    }

    internal void Launch()
    {
        if (!Simulated || Kind == BodyKind.Static)
            return;
        // The speed that covers the whole distance in one step: 1 unit in a step of 0.02 seconds
        // needs 50 a second.
        if (positionGoal is { } point)
            Velocity = (point - position) / Clock.PhysicsDelta;
        if (rotationGoal is { } angle)
            AngularVelocity = Maths.DeltaAngle(rotation, angle) / Clock.PhysicsDelta;

        Approach = Velocity *= FreeAxes;
        solid!.LinearVelocity = Velocity.ToSolver();
        solid.AngularVelocity = FreezeRotation && Kind == BodyKind.Dynamic ? 0 : float.DegreesToRadians(AngularVelocity);
        if (force != Vector2.Zero || torque != 0)
            solid.Awake = true;
        wasAwake = solid.Awake;
        // Applying a force wakes a sleeping body, so gravity is given only to one already awake;
        // otherwise nothing would ever stay at rest.
        if (wasAwake)
        {
            solid.ApplyForce(((force + Physics.Gravity * GravityScale * Mass) * FreeAxes).ToSolver());
            solid.ApplyTorque(torque);
        }
        (force, torque) = (Vector2.Zero, 0);
    }

    /// <summary>
    /// The last pose moves up even for a resting body, or Show would go on sliding it along its
    /// final step.
    /// </summary>
    internal void Land()
    {
        (lastPosition, lastRotation) = (position, rotation);
        bool steered = positionGoal is not null || rotationGoal is not null;
        // A dynamic body that fell asleep or woke during this step still has a result to read. A
        // goal at the present position gives zero velocity, so steered is tested too, or that goal
        // would never be cleared.
        bool idle = Kind == BodyKind.Dynamic ? !wasAwake && !solid!.Awake : Velocity == Vector2.Zero && AngularVelocity == 0 && !steered;
        if (!Simulated || Kind == BodyKind.Static || idle)
            return;

        // The solver knows no frozen axes, so whatever a contact did along one is taken back.
        var solved = solid!.Position.ToGame();
        position = new(FreezeX ? position.X : solved.X, FreezeY ? position.Y : solved.Y);
        // A difference on a frozen axis makes the next Prepare put the twin back.
        displaced = position != solved;
        rotation = float.RadiansToDegrees(solid.Rotation);
        Velocity = positionGoal is null ? solid.LinearVelocity.ToGame() * FreeAxes : Vector2.Zero;
        AngularVelocity = rotationGoal is null ? float.RadiansToDegrees(solid.AngularVelocity) : 0;
        (positionGoal, rotationGoal) = (null, null);
    }

    Vector2 FreeAxes => new(FreezeX ? 0 : 1, FreezeY ? 0 : 1);

    void Configure(Solver.Body twin)
    {
        twin.BodyType = Kind switch
        {
            BodyKind.Dynamic => Solver.BodyType.Dynamic,
            BodyKind.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        twin.Enabled = Simulated;
        twin.FixedRotation = FreezeRotation;
        (twin.LinearDamping, twin.AngularDamping) = (Drag, AngularDrag);

        // The shapes decide how the mass is spread, not how much there is.
        twin.ResetMassData();
        if (Kind != BodyKind.Dynamic)
            return;
        // Scales the shapes' inertia to the chosen mass: mass 4 and inertia 2 become inertia 1 for
        // Mass 2. It must be worked out before the twin's mass is overwritten.
        float inertia = twin.Inertia * Mass / twin.Mass;
        twin.Mass = Mass;
        twin.Inertia = inertia;
    }
}
