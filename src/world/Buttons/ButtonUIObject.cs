namespace quib.wimsel;

/// <summary>Passes what the pointer does to its object on to whoever listens.</summary>
public sealed class ButtonUIObject : Component
{
    public static event Action<SceneObject>? OnDownEvent, OnUpEvent, OnDragEvent, OnDropEvent;

    public void OnDown() => OnDownEvent?.Invoke(Owner);

    public void OnUp() => OnUpEvent?.Invoke(Owner);

    public void OnDrag() => OnDragEvent?.Invoke(Owner);

    public void OnDrop() => OnDropEvent?.Invoke(Owner);
}
