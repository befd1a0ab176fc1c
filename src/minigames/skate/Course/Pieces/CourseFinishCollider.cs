namespace quib.wimsel.dravo.skate;

/// <summary>The finish line.</summary>
public sealed class CourseFinishCollider : CourseEventCollider
{
    public static event Action? OnPlayerEntered;

    protected override void PlayerEnteredCollider() => OnPlayerEntered.Announce();
}
