namespace quib.wimsel;

/// <summary>A flower that stands in the vase.</summary>
public sealed class PropFlower : Prop
{
    public required Sprite spriteRenderer;

    /// <summary>Knows the clips "bloom" and "nod".</summary>
    public required ClipPlayer motion;

    public void Set(Item item, DropAreaVase.ORDER order, int sortingOrder)
    {
        Set(item);
        spriteRenderer.Picture = Load($"wimsel/props/flowers/sp_prop_{item.rowID}_{order}".ToLowerInvariant());
        spriteRenderer.Order = sortingOrder;
    }

    public void Bloom() => motion.Play("bloom");

    public void Nod() => motion.Play("nod");

    /// <summary>What is stored of a flower in the vase.</summary>
    [StoredRecord]
    public sealed class PropFlowerData
    {
        public string flowerID = "";

        /// <summary>The name of its place.</summary>
        public string patchID = "";
    }
}
