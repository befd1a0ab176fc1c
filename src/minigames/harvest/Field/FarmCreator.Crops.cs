namespace quib.wimsel.harvest;

// Sowing the crops, and counting how many of them have been cut.
public sealed partial class FarmCreator
{
    public required Template<CropItem> cropItemPrefab;
    public required ObjectPool cropObjectPool;
    public required SceneObject cropParentT;

    /// <summary>How far a crop may stray from its place in the row.</summary>
    public float randomScaleCrop = 0.05f;

    /// <summary>Shifts all the rows.</summary>
    public float xOffsetPosCrop, yOffsetPosCrop = 0.1f;

    /// <summary>The range of degrees within which wheat leans.</summary>
    public float randAngCrop = 45;

    /// <summary>Every crop that was ever made, in use or not.</summary>
    public readonly List<CropItem> cropItems = [];

    public int completed, toHarvest;

    /// <summary>The share of this field that has been cut.</summary>
    public float percentageCompleted => toHarvest == 0 ? 0 : Maths.Clamp01((float)completed / toHarvest);

    /// <summary>Whether the crops heed the tractor.</summary>
    public void SetActive(bool value) => cropItems.ForEach(crop => crop.SetEnabled(value));

    public int CountPlants() => cropItems.Count(crop => crop.Owner.IsActiveSelf && !crop.collected);

    protected override void OnEnable() => CropItem.OnCollected += CutItem_OnCollected;

    protected override void OnDisable() => CropItem.OnCollected -= CutItem_OnCollected;

    void CutItem_OnCollected(CropItem cropItem) => completed++;

    void MakeCrop(CropItem.Type type, int columns, int rows)
    {
        cropObjectPool.RecycleAllItems();
        completed = 0;

        // Sparse rows would leave a bare strip at the top and the right, so they are centred on what the dense ones cover.
        var origin = -size / 2 + new Vector2(xOffsetPosCrop, yOffsetPosCrop);
        if (type == CropItem.Type.Bonus)
            origin += size / new Vector2(columns, rows) * 0.4f;

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var place = new Vector2((column + (row % 2 == 0 ? 0.25f : 0)) / columns, (float)row / rows);
                var crop = TakeCrop();
                crop.Transform.Position = origin + size * place + Rng.InsideUnitCircle * randomScaleCrop;
                crop.Transform.Rotation = type == CropItem.Type.Normal ? Rng.Range(0, randAngCrop) + 5 : 0;
                crop.ChangeType(type);

                // Nearer rows stand in front of those behind.
                crop.cropItemNormal.cropGroup.OrderShift = rows - row;
            }
        }
    }

    CropItem TakeCrop()
    {
        if (cropObjectPool.GenerateItem() is { } parked)
        {
            parked.SetParent(cropParentT);
            return parked.Get<CropItem>();
        }
        var crop = cropItemPrefab.Spawn(cropParentT);
        cropObjectPool.AddItem(crop.Owner, isLive: true);
        cropItems.Add(crop);
        return crop;
    }

    Steps CountTheActiveCrops()
    {
        // The obstacles clear their ground in the next step.
        yield return Wait.PhysicsStep;
        toHarvest = CountPlants();
    }
}
