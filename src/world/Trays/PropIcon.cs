/*
 * Shows a tray's item as a picture drawn by an icon maker, swells while it is pressed, and plays
 * the item's arrival. Set chooses the maker and has it draw; SetCursor and Reveal then work with
 * that same maker, so SetCursor needs an earlier Set with an item.
 */
namespace quib.wimsel;

/// <summary>One item in a tray.</summary>
public sealed class PropIcon : Prop, IPointerDownHandler, IPointerUpHandler
{
    const float HopHeight = 20;

    public ItemSelector itemSelector = null!;
    public AIconMaker iconMaker = null!;

    readonly Dictionary<Template, AIconMaker> iconMakers = [];

    public override bool Set(Item? item)
    {
        base.Set(item);
        if (this.item is null)
            return false;
        // The new item may call for another maker, so the old picture is hidden before one is
        // chosen. Until the first item there is no maker, hence the null check.
        iconMaker?.Owner.SetActive(false);
        iconMaker = AIconMaker.For(this.item, Owner, iconMakers);
        bool drawn = iconMaker.Evaluate(this.item);
        iconMaker.Owner.SetActive(drawn);
        return drawn;
    }

    public void SetCursor(bool value)
    {
        if (value)
            iconMaker.EvaluateCursor(item!);
        else
            iconMaker.Evaluate(item!);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.Instance.PlayWithModulation("s_sfx_pick_up", 0.08f);
        Owner.ScaleTo(1.25f, 0.2f).Ease(Ease.OutBack);
    }

    public void OnPointerUp(PointerEvent pointer) => Owner.ScaleTo(1, 0.25f).Ease(Ease.OutBack);

    public override Steps Reveal(float delay)
    {
        yield return Wait.For(base.Reveal(delay));
        if (item is null || IsDestroyed)
            yield break;

        // The picture hops rather than the icon, which the child may be dragging.
        Owner.FindBelow<ParticleEmitter>()?.Play();
        yield return Hop(iconMaker.Owner, HopHeight);
        item.pending = false;
    }
}
