namespace quib.wimsel.tresks.blocks;

/// <summary>Remembers the blocks that count in the outline, in their order, and can build them up again.</summary>
public sealed class BuildSaver : Component
{
    const float SecondsApart = 0.1f;

    public required GMC_Blocks gMC_Blocks;

    readonly List<PlaceableBlock> savedBlocks = [];
    Routine? restoreNewBlocksInst;

    public void StoreNewBlock(PlaceableBlock block) => savedBlocks.Add(block);

    public void Forget(PlaceableBlock block) => savedBlocks.Remove(block);

    public void ClearSavedBlocks() => savedBlocks.Clear();

    /// <summary>Puts the counted blocks back where they came to rest, one by one, and removes all others.</summary>
    /// <param name="rightChop">How many of the last counted blocks are removed too.</param>
    public void HandleRestoringBlocks(bool activatePhysics, int rightChop)
    {
        if (restoreNewBlocksInst is not { IsRunning: true })
            restoreNewBlocksInst = Run(RestoreNewBlocks([.. savedBlocks.SkipLast(rightChop)], activatePhysics));
    }

    Steps RestoreNewBlocks(List<PlaceableBlock> kept, bool activatePhysics)
    {
        foreach (var block in gMC_Blocks.Blocks.Except(kept).Where(block => block != gMC_Blocks.heldBlock))
        {
            gMC_Blocks.RemoveAreaOfMovedBlock(block);
            gMC_Blocks.Vanish(block);
        }
        kept.ForEach(block => block.ReturnToRest());

        // The yard may be cleared at any time during the show.
        foreach (var block in kept.Where(block => block.Exists()))
        {
            block.PopIn();
            yield return Wait.Seconds(SecondsApart);
        }
        foreach (var block in kept.Where(block => activatePhysics && block.Exists()))
            block.ActivatePhysics(Vector2.Zero, enableCollision: true);
    }
}
