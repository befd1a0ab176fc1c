namespace quib.wimsel.morvs.salon;

/// <summary>
/// A point that accessories stick to: on the host, which holds them for good, or on a strand, which may be cut from under them.
/// </summary>
public sealed class CostumeMarker : Component
{
    public enum TYPE { Feature, Hair }

    static readonly List<CostumeMarker> live = [];

    public readonly List<CostumeItem> connectedCostumeItems = [];

    public TYPE type;

    /// <summary>Its reach, in world units.</summary>
    public float radius = 0.5f;

    /// <summary>Among markers in reach the highest priority wins, however near the others are.</summary>
    public int priority;

    Hair? _connectedHair;

    /// <summary>The nearest of the markers of highest priority that have a point in reach.</summary>
    public static CostumeMarker? FindClosest(Vector2 point)
    {
        CostumeMarker? best = null;
        float nearest = 0;
        foreach (var marker in live)
        {
            float distance = Vector2.Distance(point, marker.Transform.Position);
            bool better = best is null || marker.priority > best.priority || (marker.priority == best.priority && distance < nearest);
            if (better && distance < marker.radius)
                (best, nearest) = (marker, distance);
        }
        return best;
    }

    /// <summary>The child may put an accessory anywhere, but one that has been cut loose cannot jump to another strand.</summary>
    public bool CanAddCostume(CostumeItem item) =>
        item.dirty || type == TYPE.Feature || item.costumeMarker is null || item.costumeMarker._connectedHair == _connectedHair;

    public void AddCostume(CostumeItem item)
    {
        item.costumeMarker?.RemoveCostume(item);
        item.costumeMarker = this;
        item.Owner.SetParent(Owner, keepWorldPlacement: true);
        connectedCostumeItems.Add(item);
    }

    public void RemoveCostume(CostumeItem item)
    {
        if (!connectedCostumeItems.Remove(item))
            return;
        item.costumeMarker = null;
        item.Owner.SetParent(null, keepWorldPlacement: true);
    }

    protected override void OnEnable()
    {
        live.Add(this);
        if (type != TYPE.Hair)
            return;
        _connectedHair = Owner.FindAbove<Hair>();
        if (_connectedHair is null)
        {
            Log.Error("@CostumeMaker : Can't connect to hair - Make sure the gameobject or its parent has got a Hair componant!");
            return;
        }
        _connectedHair.OnPreHairCut += LetGo;
        _connectedHair.OnHairCut += CheckAgain;
        _connectedHair.OnShed += DropAll;
    }

    protected override void OnDisable()
    {
        live.Remove(this);
        _connectedHair?.OnPreHairCut -= LetGo;
        _connectedHair?.OnHairCut -= CheckAgain;
        _connectedHair?.OnShed -= DropAll;
    }

    /// <summary>The link is about to be drawn in along the shortened strand; the accessories stay where they are.</summary>
    void LetGo(Hair hair, float cutValue)
    {
        foreach (var item in connectedCostumeItems)
            item.Owner.SetParent(null, keepWorldPlacement: true);
    }

    void CheckAgain(Hair hair, float cutValue)
    {
        for (int i = connectedCostumeItems.Count - 1; i >= 0; i--)
            connectedCostumeItems[i].CheckForCostumeMarkerConnections();
    }

    void DropAll()
    {
        while (connectedCostumeItems.Count > 0)
            connectedCostumeItems[^1].Fall(hop: false);
    }
}
