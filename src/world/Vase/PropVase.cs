namespace quib.wimsel;

/// <summary>The vase: it arranges the flowers of its tray, one to a place, and keeps the arrangement for each child.</summary>
public sealed class PropVase : PropSelector
{
    /// <summary>How far a stem's foot is drawn from the middle of the mouth towards its place.</summary>
    const float Spread = 0.2f;

    public required Template<PropFlower> propFlower;

    /// <summary>The parent of the flowers, at the vase's mouth.</summary>
    public required SceneObject flowerContainer;

    public readonly List<DropAreaVase> dropAreas = [];

    string guid = "";

    public void RegisterDropArea(DropAreaVase dropAreaVase)
    {
        if (!dropAreas.Contains(dropAreaVase))
            dropAreas.Add(dropAreaVase);
    }

    /// <summary>The empty place nearest to a point of the world or, in a full vase, the nearest of all.</summary>
    public DropAreaVase PlaceNear(Vector2 point) =>
        dropAreas.MinBy(place => (place.propFlower is not null, Vector2.Distance(place.Transform.Position, point)))!;

    public override void OnSelectionStart(Prop prop)
    {
        base.OnSelectionStart(prop);
        ShowPlaces(true);
    }

    public override void OnSelectionEnd(Prop prop)
    {
        base.OnSelectionEnd(prop);
        ShowPlaces(false);
    }

    /// <summary>Stands a flower in the vase, leaning towards its place, instead of any that is there.</summary>
    public PropFlower AddFlower(DropAreaVase dropAreaVase, Item item, bool disablePrompt, bool trackEvent)
    {
        var flower = propFlower.Spawn(flowerContainer);
        var place = dropAreaVase.Transform.Position;
        flower.Transform.Position += new Vector2(Spread * (place.X - flowerContainer.Transform.Position.X), 0);
        flower.Transform.LocalRotation += (place - flower.Transform.Position).Angle() - 90;
        flower.Set(item, dropAreaVase.order, dropAreaVase.displayOrder);

        dropAreaVase.propFlower?.Owner.Destroy();
        dropAreaVase.propFlower = flower;
        // Another flower still in the hand must see where it can go.
        if (!HoldsAnother)
        {
            if (disablePrompt)
                ShowPlaces(false);
            prompt?.SetEnabled(false);
        }
        if (trackEvent)
            ZovAPI.LogEvent("flowerPlaced", "flower", item.rowID);
        return flower;
    }

    public override void Save() => SaveWithProfile(guid, dropAreas
        .FindAll(place => place.propFlower is not null)
        .ConvertAll(place => new PropFlower.PropFlowerData { flowerID = place.propFlower!.item!.rowID, patchID = place.Owner.Name }));

    public override void Load()
    {
        List<PropFlower.PropFlowerData> flowerItems = [];
        RecordStore.Load(guid, flowerItems);
        foreach (var record in flowerItems)
            Restore(record);
        base.Load();
    }

    protected override void OnCreate()
    {
        if (RegisterWithWorld())
            guid = ProfileManager.Instance.Active.KeyFor(SITE.Vase);
    }

    void Restore(PropFlower.PropFlowerData? record)
    {
        if (ProfileManager.Instance.itemDatabase.ReturnItemByID(record?.flowerID) is { site: SITE.Vase } known
            && dropAreas.Find(place => place.Owner.Name == record!.patchID) is { } found)
            AddFlower(found, known, disablePrompt: false, trackEvent: false);
        else
            Log.Warning($"@PropVase Load : Skipping \"{record?.flowerID}\" in \"{record?.patchID}\": no such flower, or no such place.");
    }

    void ShowPlaces(bool value)
    {
        foreach (var place in dropAreas)
            place.ShowPrompt(value);
    }
}
