namespace quib.wimsel.dravo.skate;

/// <summary>A solid piece of the course, which reports when the skater's wheels meet and leave it.</summary>
public abstract class CoursePieceObject : Component, IContactHandler
{
    /// <summary>The layer of all such pieces.</summary>
    public static Layers Layer => Layers.Named("SkateCourse");

    public void OnContactEnter(Contact contact)
    {
        if (Player.Owns(contact.Other))
            EnterCollisionWithPlayer();
    }

    public void OnContactExit(Contact contact)
    {
        if (Player.Owns(contact.Other))
            ExitCollisionWithPlayer();
    }

    protected abstract void EnterCollisionWithPlayer();
    protected abstract void ExitCollisionWithPlayer();
}
