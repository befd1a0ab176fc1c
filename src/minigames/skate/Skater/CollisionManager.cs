/*
 * Turns the enter and exit events of ground and rail pieces into one state for the skater. Each
 * event updates the set for its kind, then the state is worked out afresh from both sets and
 * announced. Player passes it on to the particles and the tricks, and PlayerTricks.Grind asks here
 * for the rail to snap to.
 */
namespace quib.wimsel.dravo.skate;

public delegate void CollisionStateEvent(CollisionManager.CollisionState s);

/// <summary>Counts the ground and the rails that the skater touches. Ground wins over rails, and ramps count as air.</summary>
public sealed class CollisionManager : Component
{
    public enum CollisionState { OnGround, OnRail, InAir }

    public bool LogStateChange;

    readonly HashSet<CourseGroundObject> groundCollisionSet = [];
    readonly HashSet<CourseRailObject> railCollisionSet = [];

    /// <summary>Raised whenever a contact begins or ends, also if the state stays the same.</summary>
    public event CollisionStateEvent? OnCollisionStateChanged;

    public CollisionState CurrentState { get; private set; }

    /// <summary>
    /// Throws if no rail is touched, so call it only while the state is OnRail, as Grind does. With
    /// several rails touched, don't rely on which one comes back.
    /// </summary>
    public CourseRailObject GetRailCollidedWith() => railCollisionSet.First();

    protected override void OnEnable()
    {
        CourseGroundObject.OnEnterCollisionWithPlayer += EnteredCollision;
        CourseGroundObject.OnExitCollisionWithPlayer += ExitedCollision;
        CourseRailObject.OnEnterCollisionWithPlayer += EnteredCollision;
        CourseRailObject.OnExitCollisionWithPlayer += ExitedCollision;
    }

    protected override void OnDisable()
    {
        CourseGroundObject.OnEnterCollisionWithPlayer -= EnteredCollision;
        CourseGroundObject.OnExitCollisionWithPlayer -= ExitedCollision;
        CourseRailObject.OnEnterCollisionWithPlayer -= EnteredCollision;
        CourseRailObject.OnExitCollisionWithPlayer -= ExitedCollision;
    }

    void EnteredCollision(CourseGroundObject ground) => Count(groundCollisionSet, ground, touching: true);

    void EnteredCollision(CourseRailObject rail) => Count(railCollisionSet, rail, touching: true);

    void ExitedCollision(CourseGroundObject ground) => Count(groundCollisionSet, ground, touching: false);

    void ExitedCollision(CourseRailObject rail) => Count(railCollisionSet, rail, touching: false);

    void Count<T>(HashSet<T> set, T piece, bool touching)
    {
        // A set keeps each piece once, so a repeated enter adds nothing and an exit for an unknown
        // piece does no harm.
        if (touching)
            set.Add(piece);
        else
            set.Remove(piece);
        EvaluateCollisionState();
    }

    /// <summary>
    /// With one ground piece and one rail the state is OnGround; when the ground piece leaves it
    /// becomes OnRail, and InAir once the rail leaves too.
    /// </summary>
    void EvaluateCollisionState() => SetCollisionState(
        groundCollisionSet.Count > 0 ? CollisionState.OnGround : railCollisionSet.Count > 0 ? CollisionState.OnRail : CollisionState.InAir);

    void SetCollisionState(CollisionState state)
    {
        // CurrentState is assigned while the arguments are evaluated, so listeners that read the
        // property already see the new state.
        OnCollisionStateChanged.AnnounceWith(CurrentState = state, static (listener, s) => listener(s));
        if (LogStateChange)
            PrintStateChangeToConsole();
    }

    void PrintStateChangeToConsole() => Log.Message(
        $"Ground Contact Count: {groundCollisionSet.Count}, Rail Contact Count: {railCollisionSet.Count}\n" +
        $"Changed Collision State --> {CurrentState}");
}
