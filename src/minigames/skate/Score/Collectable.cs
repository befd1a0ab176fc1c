namespace quib.wimsel.dravo.skate;

/// <summary>A bone or a bolt.</summary>
public sealed class Collectable : CourseEventCollider
{
    /// <summary>Its points before the combo.</summary>
    public int ScoreAward;

    public bool DoSpeedBoost;

    public static event Action<Collectable>? OnPickedUp;

    public void PickUp()
    {
        OnPickedUp.Announce(this);
        Owner.Destroy();
    }

    protected override void PlayerEnteredCollider() => PickUp();
}
