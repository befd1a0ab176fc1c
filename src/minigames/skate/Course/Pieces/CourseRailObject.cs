namespace quib.wimsel.dravo.skate;

/// <summary>A rail to grind.</summary>
public sealed class CourseRailObject : CoursePieceObject
{
    public static event Action<CourseRailObject>? OnEnterCollisionWithPlayer, OnExitCollisionWithPlayer;

    public Vector2 GetClosestPointOnCollider(Vector2 playerPosition) => Owner.Get<Collider>().Bounds.Clamp(playerPosition);

    protected override void EnterCollisionWithPlayer() => OnEnterCollisionWithPlayer.Announce(this);
    protected override void ExitCollisionWithPlayer() => OnExitCollisionWithPlayer.Announce(this);
}
