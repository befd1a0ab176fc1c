namespace quib.wimsel.morvs.salon;

/// <summary>Opens the picker at a press, without a state of its own.</summary>
public sealed class ItemSelectorButton : Component, IPointerDownHandler
{
    public required string groupName;
    public required Template<ItemSelectorPackageBase>[] itemSelectorPackages;

    public void OnPointerDown(PointerEvent eventData) => ItemSelector.Instance?.SetItemPackages(itemSelectorPackages, groupName);
}
