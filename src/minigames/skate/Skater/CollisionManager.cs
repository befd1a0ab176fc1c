namespace quib.wimsel.dravo.skate;

/// <summary>Counts the ground and the rails that the skater touches. Ground wins over rails, and ramps count as air.</summary>
public sealed class CollisionManager : Component
{
    public enum CollisionState { OnGround, OnRail, InAir }

    public bool LogStateChange;

    readonly HashSet<CourseGroundObject> groundCollisionSet = [];
    readonly HashSet<CourseRailObject> railCollisionSet = [];

    /// <summary>Raised whenever a contact begins or ends, also if the state stays the same.</summary>
    public event Action<CollisionState>? OnCollisionStateChanged;

    public CollisionState CurrentState { get; private set; }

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

    void EnteredCollision(CoursePieceObject piece)
    {
        _ = piece is CourseRailObject rail ? railCollisionSet.Add(rail) : groundCollisionSet.Add((CourseGroundObject)piece);
        EvaluateCollisionState();
    }

    void ExitedCollision(CoursePieceObject piece)
    {
        _ = piece is CourseRailObject rail ? railCollisionSet.Remove(rail) : groundCollisionSet.Remove((CourseGroundObject)piece);
        EvaluateCollisionState();
    }

    void EvaluateCollisionState()
    {
        var (grounds, rails) = (groundCollisionSet.Count, railCollisionSet.Count);
        CurrentState = grounds > 0 ? CollisionState.OnGround : rails > 0 ? CollisionState.OnRail : CollisionState.InAir;
        OnCollisionStateChanged?.Invoke(CurrentState);
        if (LogStateChange)
            Log.Message($"Ground Contact Count: {grounds}, Rail Contact Count: {rails}\nChanged Collision State --> {CurrentState}");
    }
}
