namespace quib.wimsel.pumbfoodrun;

/// <summary>The stream of platforms, and the count of how far it has come.</summary>
public sealed class PlatformSpawner : Spawner
{
    public delegate void OnProcessingPlatformDelegate(PlatformBlock platformBlock, Transform platformTrans);

    /// <summary>The blocks that a run begins on. They are not the pool's.</summary>
    public List<PlatformBlock> startingPlatformBlocks = [];

    /// <summary>The blocks in play, oldest first.</summary>
    public readonly List<PlatformBlock> platformBlocks = [];

    /// <summary>World units scrolled since the last reset.</summary>
    public float distance;

    Vector2[]? _startingBlockPositions;

    /// <summary>Raised for every block in every frame, before it moves.</summary>
    public event OnProcessingPlatformDelegate? OnProcessPlatform;

    public static Vector2 ReturnCameraUnitSize() => View.Size;

    public void ResetSpawner()
    {
        SetRandomPlatformSpacing();
        _startingBlockPositions ??= [.. startingPlatformBlocks.Select(block => block.Transform.Position)];
        foreach (var (block, position) in startingPlatformBlocks.Zip(_startingBlockPositions))
        {
            block.Owner.SetActive(true);
            block.Transform.Position = position;
        }

        platformBlocks.Clear();
        platformBlocks.AddRange(startingPlatformBlocks);
        distance = 0;
        objectPool.RecycleAllItems();
    }

    public void GeneratePlatform()
    {
        if (objectPool.GenerateItem(randomise: true)?.Get<PlatformBlock>() is not { } block)
            return;

        block.GenerateBlock();

        // A window that has just been widened must not widen the gap with it.
        float late = platformBlocks is [.., var last] ? View.Max.X - NextGap - last.ReturnEdgePosition(PlatformBlock.EDGE.Right) : 0;
        Launch(block.Owner, beyond: block.size.X / 2 - MathF.Max(late, 0));
        platformBlocks.Add(block);
    }

    protected override void OnStart() => ResetSpawner();

    protected override void OnUpdate()
    {
        // Standing still, it decides nothing: the view may not have been fitted to the window yet.
        if (Pace == 0)
            return;

        bool due = platformBlocks is not [.., var newest] || HasOpenedGap(newest.ReturnEdgePosition(PlatformBlock.EDGE.Right));
        for (int i = platformBlocks.Count - 1; i >= 0; i--)
        {
            var block = platformBlocks[i];
            OnProcessPlatform.AnnounceWith(listener => listener(block, block.Transform));
            if (!HasLeftView(block.ReturnEdgePosition(PlatformBlock.EDGE.Right)))
            {
                Slide(block.Transform);
                continue;
            }

            platformBlocks.RemoveAt(i);
            if (!objectPool.RecycleItem(block.Owner))
                block.Owner.SetActive(false);
        }

        distance += ReturnCalculatedSpeed();
        if (due)
            GeneratePlatform();
    }
}
