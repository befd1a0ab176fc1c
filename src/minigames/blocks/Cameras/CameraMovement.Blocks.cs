namespace quib.wimsel.tresks.blocks;

// Where the camera meets the blocks: telling a pick-up from a pan, and looking at one.
public sealed partial class CameraMovement
{
    const float PickUpSeconds = 0.1f, PickUpSlack = 0.25f;

    /// <summary>The layer of the placed blocks.</summary>
    public Layers blockLayer;

    /// <summary>A block this near the middle of the view needs no looking at.</summary>
    public float newBlockCorrectionDistance = 1;

    Routine? PickUpTrackerInst;

    /// <summary>Glides towards a block until it is near the middle of the view, or the child starts a drag.</summary>
    public Steps FocusOnNewBlock(SceneObject block)
    {
        Vector2 goal = block.Transform.Position, speed = default;
        if (Rect.Around(Transform.Position, new(2 * newBlockCorrectionDistance)).Contains(goal))
            yield break;
        moveBlockedExternally = true;
        while (newDrag && Vector2.Distance(Transform.Position, goal = Limits.Clamp(goal)) >= 1)
        {
            Transform.Position = targetPosition = Maths.SmoothDamp(Transform.Position, goal, ref speed, 0.5f);
            yield return Wait.Frame;
        }
        moveBlockedExternally = false;
    }

    PlaceableBlock? BlockUnderFinger => Physics.OverlapPoint(PointerInWorld, blockLayer)?.Owner.Find<PlaceableBlock>();

    void WatchForPickUp()
    {
        PickUpTrackerInst?.Stop();

        // A press on a button or a panel is not meant for a block that happens to lie behind it.
        if (gMC_Blocks is { UIBlock: false, heldBlock: null } && !IsHeld && BlockUnderFinger is { } block)
            PickUpTrackerInst = Run(TrackIfBlockPickUp(block));
    }

    Steps TrackIfBlockPickUp(PlaceableBlock block)
    {
        var start = PointerInWorld;
        yield return Wait.Seconds(PickUpSeconds);
        bool stayed = Input.MouseHeld && Vector2.Distance(PointerInWorld, start) < PickUpSlack && BlockUnderFinger == block;
        if (!stayed || gMC_Blocks.heldBlock is not null)
            yield break;
        gMC_Blocks.GrabBlockFromWorld(block);
        gMC_Blocks.RemoveAreaOfMovedBlock(block);
    }
}
