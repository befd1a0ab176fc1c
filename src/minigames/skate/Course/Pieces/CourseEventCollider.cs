namespace quib.wimsel.dravo.skate;

/// <summary>A trigger across the course that something happens at.</summary>
public abstract class CourseEventCollider : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (Player.Owns(other))
            PlayerEnteredCollider();
    }

    protected abstract void PlayerEnteredCollider();
}
