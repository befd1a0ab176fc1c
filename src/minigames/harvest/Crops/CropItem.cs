namespace quib.wimsel.harvest;

/// <summary>One plant of a field. It is used again in every field, as wheat or as a star.</summary>
public sealed class CropItem : ACropItem, ITriggerHandler
{
    public enum Type { Normal, Bonus }

    public required CropItemWheat cropItemNormal;
    public required CropItemStar cropItemBonus;
    public Type type;

    /// <summary>Cut, caught or cleared away.</summary>
    public bool collected;

    bool _enabled;

    public delegate void OnCollectedDelegate(CropItem cropItem);

    public static event OnCollectedDelegate? OnCollected;

    ACropItem currentCropType => type == Type.Bonus ? cropItemBonus : cropItemNormal;

    /// <summary>Whether it heeds the tractor.</summary>
    public void SetEnabled(bool value) => _enabled = value;

    /// <summary>Puts the look that it wears away as good as new, then changes into the other.</summary>
    public void ChangeType(Type next)
    {
        Refresh();
        cropItemNormal.Owner.SetActive(next == Type.Normal);
        cropItemBonus.Owner.SetActive(next == Type.Bonus);
        type = next;
    }

    public override void Refresh()
    {
        collected = false;
        currentCropType.Refresh();
    }

    public override void PreCollected() => currentCropType.PreCollected();

    public override void Collected()
    {
        collected = true;
        currentCropType.Collected();
        OnCollected.AnnounceWith(this, static (listener, crop) => listener(crop));
    }

    public override void Precut()
    {
        currentCropType.Precut();
        collected = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_enabled || collected)
            return;
        if (other.Owner.Tag == Tags.Wheels)
            PreCollected();
        else if (other.Owner.Tag == Tags.Cutter)
            Collected();
    }
}
