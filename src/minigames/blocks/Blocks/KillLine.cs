namespace quib.wimsel.tresks.blocks;

/// <summary>Lies below the ground, and removes the blocks that fall off its ends.</summary>
public sealed class KillLine : Component, IContactHandler
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Owner.Find<PlaceableBlock>() is not { } block)
            return;
        block.gMC_Blocks.RemoveAreaOfMovedBlock(block);
        block.Owner.Destroy();
    }
}
