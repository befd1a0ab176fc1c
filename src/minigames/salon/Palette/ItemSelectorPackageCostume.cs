namespace quib.wimsel.morvs.salon;

/// <summary>An accessory to take: a copy appears under the finger, which drags it on at once.</summary>
public sealed class ItemSelectorPackageCostume : ItemSelectorPackageBase
{
    public required Template<CostumeItem> costumeItemPrebab;

    protected override void EvaluateSelection(PointerEvent eventData)
    {
        base.EvaluateSelection(eventData);
        costumeItemPrebab.Spawn(at: Camera.Main!.ScreenToWorld(eventData.Position)).Create();
    }
}
