/*
 * Passes the skater's crossing on as a static event, so listeners need no reference to the chunk's
 * collider.
 */
namespace quib.wimsel.dravo.skate;

public delegate void FinishColliderEvent();

/// <summary>The finish line.</summary>
public sealed class CourseFinishCollider : CourseEventCollider
{
    public static event FinishColliderEvent? OnPlayerEntered;

    protected override void PlayerEnteredCollider() => OnPlayerEntered.AnnounceWith(static listener => listener());
}
