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

    // The counted blocks are copied where they came to rest, and every block that was there before goes.
    Steps RestoreNewBlocks(List<PlaceableBlock> kept, bool activatePhysics)
    {
        var gathered = gMC_Blocks.Blocks.Where(block => block != gMC_Blocks.heldBlock).ToList();
        savedBlocks.Clear();
        savedBlocks.AddRange(kept.Where(block => block.Exists()).Select(block => block.CopyAtRest()));
        foreach (var block in gathered)
        {
            if (kept.Contains(block))
            {
                block.Owner.SetActive(false);
                block.Owner.Destroy();
                continue;
            }
            gMC_Blocks.RemoveAreaOfMovedBlock(block);
            gMC_Blocks.Vanish(block);
        }

        // The yard may be cleared at any time during the show.
        List<PlaceableBlock> copies = [.. savedBlocks];
        foreach (var copy in copies.Where(copy => copy.Exists()))
        {
            copy.PopIn();
            yield return Wait.Seconds(SecondsApart);
        }
        foreach (var copy in copies.Where(copy => activatePhysics && copy.Exists()))
            copy.ActivatePhysics(Vector2.Zero, enableCollision: true);
    }
}
