/*
 * Tells listeners about a pickup when the player enters its collider, and then removes it.
 */
namespace quib.wimsel.dravo.skate;

public delegate void CollectableEvent(Collectable c);

/// <summary>A bone or a bolt.</summary>
public sealed class Collectable : CourseEventCollider
{
    /// <summary>Its points before the combo.</summary>
    public int ScoreAward;

    public bool DoSpeedBoost;

    public static event CollectableEvent? OnPickedUp;

    public void PickUp()
    {
        // Announced before the destroy, because CollectableManager still reads its points,
        // position and parent.
        OnPickedUp.AnnounceWith(this, static (listener, c) => listener(c));
        Owner.Destroy();
    }

    protected override void PlayerEnteredCollider() => PickUp();
}
