/*
 * Turns the skater's contacts, already filtered by the base class, into static events that carry
 * the piece, so one subscription covers ground in chunks that come and go.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Ground to ride on, flat or hilly.</summary>
public sealed class CourseGroundObject : CoursePieceObject
{
    public delegate void CollisionEvent(CourseGroundObject piece);

    public static event CollisionEvent? OnEnterCollisionWithPlayer, OnExitCollisionWithPlayer;

    protected override void EnterCollisionWithPlayer() => OnEnterCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
    protected override void ExitCollisionWithPlayer() => OnExitCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
}
