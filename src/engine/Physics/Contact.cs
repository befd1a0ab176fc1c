namespace quib.engine;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The way in which the other pushes.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before the step resolved the contact.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public float Speed => RelativeVelocity.Length();
}

/// <summary>
/// Hears of the contacts of the solid colliders on its object, or of its object's body; one of the two sides must be dynamic.
/// Calls come after the step, so they may change anything. A collider that is switched off or destroyed exits at once.
/// </summary>
public interface IContactHandler
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }
}

/// <summary>
/// Like <see cref="IContactHandler"/>, for overlaps in which either collider is a trigger.
/// Both sides hear of them, and one of the two must belong to a dynamic or kinematic body.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
