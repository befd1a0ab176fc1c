namespace quib.framework;

/// <summary>Keeps objects for use again: the dead ones parked, inactive, under its own object, the live ones handed out.</summary>
public sealed class ObjectPool : Component
{
    public string id = "Object Pool";

    /// <summary>How many copies of <see cref="poolItem"/> are made before the pool's first frame.</summary>
    public int poolSize = 25;

    public bool logging;
    public Template? poolItem;
    public readonly List<SceneObject> deadPool = [], activePool = [];

    public bool canGenerateItem => deadPool.Count > 0;

    /// <summary>Hands out a parked object, active and at the root of the pool's scene; none when all are out.</summary>
    public SceneObject? GenerateItem(bool randomise = false)
    {
        if (!canGenerateItem)
        {
            if (logging)
                Log.Warning($"@ObjectPool: {id} pool empty!");
            return null;
        }
        int index = randomise ? Rng.Range(0, deadPool.Count) : 0;
        var item = deadPool[index];
        deadPool.RemoveAt(index);
        activePool.Add(item);
        item.SetParent(null);
        item.SetActive(true);
        return item;
    }

    public void AddItem(SceneObject item, bool isLive)
    {
        if (logging && HasItem(item))
            Log.Message($"@ObjectPool : {id} Item : {item.Name} aready in object pool!");
        item.SetActive(isLive);
        if (!isLive)
            item.SetParent(Owner);
        (isLive ? activePool : deadPool).Add(item);
    }

    public bool RecycleItem(SceneObject item)
    {
        int index = activePool.LastIndexOf(item);
        if (index < 0)
        {
            if (logging)
                Log.Warning($"@ObjectPool : {id} already has : {item.Name}");
            return false;
        }
        activePool.RemoveAt(index);
        AddItem(item, isLive: false);
        return true;
    }

    public void RecycleAllItems()
    {
        while (activePool.Count > 0)
            RecycleItem(activePool[^1]);
    }

    public bool HasItem(SceneObject item) => activePool.Contains(item) || deadPool.Contains(item);

    /// <summary>Forgets the objects, and leaves them as they are.</summary>
    public void Clear()
    {
        deadPool.Clear();
        activePool.Clear();
    }

    protected override void OnStart()
    {
        for (int i = 0; poolItem is not null && i < poolSize; i++)
            AddItem(poolItem.Spawn(Owner), isLive: false);
    }
}
