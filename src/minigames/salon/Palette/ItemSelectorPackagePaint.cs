/*
 * Shows its colour as the tint of its own image, and plays a sound once the base class has closed
 * the panel and announced the entry.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>A colour for the spray can.</summary>
public sealed class ItemSelectorPackagePaint : ItemSelectorPackageBase
{
    public Color colour;

    public override void Render() => Owner.Get<UiImage>().Color = colour;

    protected override void EvaluateSelection(PointerEvent eventData)
    {
        base.EvaluateSelection(eventData);
        SoundManager.Instance.Play("s_sfx_salon_paint_pick");
    }
}
