namespace quib.wimsel;

/// <summary>Passes what the pointer does to its object on to whoever listens.</summary>
public sealed class ButtonUIObject : Component
{
    public static event Action<SceneObject>? OnDownEvent, OnUpEvent, OnDragEvent, OnDropEvent;

    public void OnDown() => OnDownEvent.Announce(Owner);

    public void OnUp() => OnUpEvent.Announce(Owner);

    public void OnDrag() => OnDragEvent.Announce(Owner);

    public void OnDrop() => OnDropEvent.Announce(Owner);
}
