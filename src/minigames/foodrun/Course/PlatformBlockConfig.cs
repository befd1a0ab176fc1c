namespace quib.wimsel.pumbfoodrun;

/// <summary>A platform's layout: the places where food can lie, and the decorations, or islands, of which it shows one.</summary>
public sealed class PlatformBlockConfig : Component
{
    public required Template collectableInstance;
    public List<Transform> collectablePlacements = [];

    /// <summary>Whether only <see cref="maxRandomCollectables"/> of the places get food, rather than all.</summary>
    public bool randomCollectables = true;

    public int maxRandomCollectables = 1;
    public bool randomiseIsland;
    public List<SceneObject> islandPrefabs = [];

    /// <summary>The decoration on show.</summary>
    public SceneObject? islandPrefab;

    readonly ObjectPool collectableObjectPool = new();

    public void Generate()
    {
        GenerateCollectables();
        GenerateIsland();
    }

    public void GenerateCollectables()
    {
        collectableObjectPool.RecycleAllItems();
        int wanted = randomCollectables ? maxRandomCollectables : collectablePlacements.Count;
        for (int i = 0; i < collectablePlacements.Count; i++)
        {
            // Taking each place at these odds fills exactly as many as are wanted, and favours none.
            if (Rng.Range(0, collectablePlacements.Count - i) >= wanted || collectableObjectPool.GenerateItem() is not { } food)
                continue;

            food.SetParent(collectablePlacements[i].Owner);
            food.Get<Collectable>().GenerateIcon();
            wanted--;
        }
    }

    public void GenerateIsland()
    {
        islandPrefab?.SetActive(false);
        if (randomiseIsland && islandPrefabs.Count > 0)
            (islandPrefab = Rng.Pick(islandPrefabs)).SetActive(true);
    }

    protected override void OnCreate()
    {
        collectableObjectPool.poolSize = collectablePlacements.Count;
        Owner.Add(new SceneObject("collectable_object_pool") { collectableObjectPool });
        foreach (var _ in collectablePlacements)
            collectableObjectPool.AddItem(collectableInstance.Build(), isLive: false);

        maxRandomCollectables = Math.Min(maxRandomCollectables, collectableObjectPool.poolSize);
        islandPrefabs.ForEach(island => island.SetActive(false));
        Generate();
    }
}
