namespace quib.engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Only its own velocity, and the game. It pushes dynamic bodies and sets off triggers.</summary>
    Kinematic,

    /// <summary>Only its transform, like a collider without a body.</summary>
    Static,
}

/// <summary>
/// Makes one rigid thing of the colliders on and below its object. Moving its transform puts it there at once,
/// and moving a parent takes it along.
/// </summary>
public sealed partial class Body : Component
{
    Vector2 force;
    float torque;
    Vector2? positionGoal;
    float? rotationGoal;

    public BodyKind Kind { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1;

    public float GravityScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Roughly the share of its velocity that it loses in a second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>Keeps the simulation from moving it sideways.</summary>
    public bool FreezeX { get; set; }

    public bool FreezeY { get; set; }

    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>While this is off the body stands still in time: it keeps its velocity and its contacts, and nothing meets it.</summary>
    public bool Simulated { get; set => Change(ref field, value); } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Whether it has come to rest, and costs nothing until it is touched or changed.</summary>
    public bool IsAsleep => solid is not { Awake: true };

    /// <summary>Pushes for the next step only, which changes the velocity by force * step / mass.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Turns anticlockwise for the next step only.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Travels to a point during the next step, pushing what is in the way, and stops there.</summary>
    public void MoveTo(Vector2 point) => positionGoal = point;

    public void TurnTo(float degrees) => rotationGoal = degrees;

    /// <summary>Takes away its motion and the forces waiting for the next step.</summary>
    public void Halt() => (Velocity, AngularVelocity, force, torque, positionGoal, rotationGoal) = (default, 0, default, 0, null, null);

    void Change<T>(ref T current, T value)
    {
        settingsChanged |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }
}
