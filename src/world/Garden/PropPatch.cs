namespace quib.wimsel;

/// <summary>The vegetable patch: it plants the seeds of its tray, counts them as they grow, and keeps them for each child.</summary>
public sealed class PropPatch : PropSelector
{
    /// <summary>What the patch is ready for; also what each of its areas is ready for.</summary>
    public enum STATE { IDLE, PLANT, DIG }

    public STATE state;
    public required Template<PropSeed> propSeed;
    public readonly List<DropAreaPatch> dropAreas = [];

    string guid = "";

    /// <summary>The seeds in the ground that still need water.</summary>
    public int plantedItems { get; private set; }

    /// <summary>The plants that are ready to be dug up.</summary>
    public int grownItems { get; private set; }

    public int totalItems => plantedItems + grownItems;

    public void RegisterDropArea(DropAreaPatch area)
    {
        if (!dropAreas.Contains(area))
            dropAreas.Add(area);
    }

    /// <summary>Shows the markers of the areas that are ready for the same thing.</summary>
    public void SetState(STATE state)
    {
        foreach (var area in dropAreas)
            area.SetActive(area.state != STATE.IDLE && area.state == state);
        this.state = state;
    }

    public override void OnSelectionStart(Prop prop) => SetState(STATE.PLANT);

    public override void OnSelectionEnd(Prop prop) => SetState(STATE.IDLE);

    public PropSeed PlantSeed(Item item, DropAreaPatch patchArea, bool trackEvent)
    {
        var seed = propSeed.Spawn(Owner);
        seed.Set(item);
        seed.SetLocation(patchArea.Transform.Position, patchArea.sortOrder);
        (seed.patchArea, patchArea.propSeed) = (patchArea, seed);
        plantedItems++;
        patchArea.SetState(STATE.IDLE);
        SetState(HoldsAnother ? STATE.PLANT : STATE.IDLE);
        if (trackEvent)
            ZovAPI.LogEvent("plantSeed", "seed", item.rowID);
        return seed;
    }

    public void GrownSeed()
    {
        plantedItems--;
        grownItems++;
        SetState(state);
    }

    public void RemoveSeed(PropSeed seed)
    {
        grownItems--;
        ZovAPI.LogEvent("harvestSeed", "seed", seed.item!.rowID);
    }

    public override void Save() =>
        SaveWithProfile(guid, dropAreas.Select(area => area.propSeed?.GetSeedData()).OfType<PropSeed.PropSeedData>().ToList());

    public override void Load()
    {
        List<PropSeed.PropSeedData> seedData = [];
        RecordStore.Load(guid, seedData);
        foreach (var record in seedData)
            Restore(record);
        base.Load();
    }

    protected override void OnCreate()
    {
        if (RegisterWithWorld())
            guid = ProfileManager.Instance.Active.KeyFor(SITE.Patch);
    }

    void Restore(PropSeed.PropSeedData? record)
    {
        if (record is null
            || ProfileManager.Instance.itemDatabase.ReturnItemByID(record.seedID) is not { site: SITE.Patch } known
            || dropAreas.Find(area => area.Owner.Name == record.patchID) is not { propSeed: null } free)
        {
            Log.Warning($"@PropPatch Load : Skipping \"{record?.seedID}\" in \"{record?.patchID}\": no such seed, or no such free area.");
            return;
        }

        var seed = PlantSeed(known, free, trackEvent: false);
        seed.SetGrowth(record.growth, particles: false);
        seed.dropCounter = Math.Clamp(record.dropCount, 0, seed.maxDropCount);
    }
}
