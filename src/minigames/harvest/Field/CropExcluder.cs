namespace quib.wimsel.harvest;

/// <summary>A trigger that clears the crops under an obstacle.</summary>
public sealed class CropExcluder : Component, ITriggerHandler
{
    /// <summary>Leaves not even stubble.</summary>
    public bool removeCrop;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Crop)
            return;
        if (removeCrop)
            other.Owner.SetActive(false);
        else
            other.Owner.Find<CropItem>()?.Precut();
    }
}
