/*
 * Answers a press on an entry by closing its picker and then announcing the entry through the
 * static OnSelected event, so one subscription hears the entries of every picker.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>An entry of the picker. Choosing it closes the picker.</summary>
public abstract class ItemSelectorPackageBase : Component, IPointerDownHandler
{
    public ItemSelector itemSelector = null!;

    public delegate void ItemSelectorDelegate(ItemSelectorPackageBase entry);

    public static event ItemSelectorDelegate? OnSelected;

    public void OnPointerDown(PointerEvent eventData) => EvaluateSelection(eventData);

    public virtual void Render() { }

    protected virtual void EvaluateSelection(PointerEvent eventData)
    {
        itemSelector.ClosePanel();
        OnSelected.AnnounceWith(this, static (listener, entry) => listener(entry));
    }
}
