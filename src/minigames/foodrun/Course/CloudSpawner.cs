namespace quib.wimsel.pumbfoodrun;

/// <summary>One layer of drifting clouds.</summary>
public sealed class CloudSpawner : Spawner
{
    /// <summary>The clouds in view, oldest first. The scene may begin it with some that are not the pool's.</summary>
    public List<Sprite> spawners = [];

    public Sprite? Generate()
    {
        if (objectPool.GenerateItem()?.Get<Sprite>() is not { } cloud)
            return null;

        Launch(cloud.Owner, beyond: 0.9f * cloud.Bounds.Width / 2);
        spawners.Add(cloud);
        return cloud;
    }

    protected override void OnStart() => SetRandomPlatformSpacing();

    protected override void OnUpdate()
    {
        if (Pace == 0)
            return;

        bool due = spawners is not [.., var newest] || HasOpenedGap(newest.Bounds.Max.X);
        for (int i = spawners.Count - 1; i >= 0; i--)
        {
            var cloud = spawners[i];
            if (!HasLeftView(cloud.Bounds.Max.X))
            {
                Slide(cloud.Transform);
                continue;
            }

            spawners.RemoveAt(i);
            if (!objectPool.RecycleItem(cloud.Owner))
                cloud.Owner.Destroy();
        }

        if (due)
            Generate();
    }
}
