namespace quib.wimsel.morvs.salon;

/// <summary>An entry of the picker. Choosing it closes the picker.</summary>
public abstract class ItemSelectorPackageBase : Component, IPointerDownHandler
{
    public ItemSelector itemSelector = null!;

    public static event Action<ItemSelectorPackageBase>? OnSelected;

    public void OnPointerDown(PointerEvent eventData) => EvaluateSelection(eventData);

    public virtual void Render() { }

    protected virtual void EvaluateSelection(PointerEvent eventData)
    {
        itemSelector.ClosePanel();
        OnSelected.Announce(this);
    }
}
