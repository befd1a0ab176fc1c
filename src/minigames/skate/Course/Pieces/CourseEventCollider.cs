namespace quib.wimsel.dravo.skate;

/// <summary>A trigger across the course that something happens at.</summary>
public abstract class CourseEventCollider : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (CheckForPlayer(other))
            PlayerEnteredCollider();
    }

    protected virtual bool CheckForPlayer(Collider other) => Player.Owns(other);

    protected abstract void PlayerEnteredCollider();
}
