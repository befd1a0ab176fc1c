/*
 * Announces the skater's contacts with the rail that was met.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>A rail to grind.</summary>
public sealed class CourseRailObject : CoursePieceObject
{
    public delegate void CollisionEvent(CourseRailObject piece);

    public static event CollisionEvent? OnEnterCollisionWithPlayer, OnExitCollisionWithPlayer;

    /// <summary>
    /// Clamps to the collider's bounding box: a position above the rail keeps its X and takes the
    /// box's top as Y.
    /// </summary>
    public Vector2 GetClosestPointOnCollider(Vector2 playerPosition) => Owner.Get<Collider>().Bounds.Clamp(playerPosition);

    protected override void EnterCollisionWithPlayer() => OnEnterCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
    protected override void ExitCollisionWithPlayer() => OnExitCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
}
