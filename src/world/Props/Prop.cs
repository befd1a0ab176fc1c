namespace quib.wimsel;

/// <summary>Something in a zone to play with. Its section tells it when the zone comes and goes and the world changes.</summary>
public class Prop : Component
{
    public SITE site;

    /// <summary>The item of the child's that it stands for, if any.</summary>
    public Item? item;

    public SectionBase? section;

    public static Picture? GetCursor(string id) => Load($"wimsel/props/cursors/sp_prop_{id}_cursor");

    public static Picture? GetIcon(string id) => Load($"zovapi/icons/sp_prop_{id}_icon");

    public static Picture? Load(string path) => Picture.Find(path);

    /// <summary>Takes an item, and says whether it has something to show for it.</summary>
    public virtual bool Set(Item? item)
    {
        this.item = item ?? this.item;
        return false;
    }

    public virtual void OnBeforeShow(ZONE zone) { }

    public virtual void OnShow(ZONE zone) { }

    public virtual void OnBeforeHide(ZONE zone) { }

    public virtual void OnHide(ZONE zone) { }

    public virtual void OnWorldModeChange(Item.Time mode) { }

    public virtual void OnWorldEventChange(GMC_World.EVENT worldEvent) { }

    /// <summary>Draws the eye to an item that is new.</summary>
    public virtual Steps Reveal(float delay)
    {
        yield return Wait.Seconds(delay);
    }

    /// <summary>Uses the item up: it leaves the profile, and the prop leaves its section.</summary>
    public void Clear()
    {
        section?.DeregisterProp(this);
        if (item is not null)
            ProfileManager.Instance.RemoveItem(item);
    }

    /// <summary>The chime and hop of something new, which rests at its parent's origin. It lands even if nobody waits for it.</summary>
    protected static Wait Hop(SceneObject thing, float height, Action? landed = null)
    {
        const float Seconds = 0.3f;
        SoundManager.Instance.Play("s_sfx_generic_sparkle");
        thing.MoveLocalTo(new(0, height), Seconds).Ease(Ease.InOutQuad)
            .Then(() => thing.MoveLocalTo(Vector2.Zero, Seconds).Ease(Ease.InOutQuad).Then(() => landed?.Invoke()));
        return Wait.Seconds(2 * Seconds);
    }

    protected override void OnStart()
    {
        section = Owner.FindAbove<SectionBase>();
        section?.RegisterProp(this);
    }
}
