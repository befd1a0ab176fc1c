namespace quib.wimsel.tresks.blocks;

// The block in the child's hand: taking it, carrying it, and the three ways of letting go.
public sealed partial class GMC_Blocks
{
    const float UsualDpi = 96, FlingSmoothing = 0.05f;

    // Placed blocks stay behind the near lawn and the buttons, however many there have been.
    const int LastBlockLayer = 1800;

    public BlockShadow blockShadow = null!;
    public Bin uiBin = null!;

    /// <summary>Whether the finger is over the bin, and whether it is over any part of the interface.</summary>
    public bool overBin, UIBlock;

    /// <summary>The sorting order of the next block that is let go.</summary>
    public int blockLayer = 30;

    /// <summary>How near a bucket holds on to a block, as a share of the screen's width.</summary>
    public float bucketStickyDistance = 6;

    /// <summary>The width of the strip along the screen's edges that scrolls the camera, in pixels of a screen 1080 wide.</summary>
    public float cameraScrollBounds = 10;

    public float cameraScrollSpeed = 1;

    Bucket? stickyBucket;
    Vector2 lastMousePosition, mouseDelta, flingVelocity;
    float lowestColliderOffset;
    bool hasBlockedCamera, forceDropNextFrame;

    public PlaceableBlock? heldBlock { get; private set; }

    /// <summary>Hangs the block 0.3 inch below the finger, once it is multiplied by the camera's size.</summary>
    static float heldBlockOffset => -0.6f * (float.IsNormal(Screen.Dpi) && Screen.Dpi > 0 ? Screen.Dpi : UsualDpi) / Screen.Height;

    public void GrabBlockFromBucket(Bucket bucket)
    {
        Hold(SpawnBlock(bucket.preparedBlock, cameraMovement.PointerInWorld));
        bucket.SetBlockInvisible();
        emptyBucket = stickyBucket = bucket;
    }

    public void GrabBlockFromWorld(PlaceableBlock block)
    {
        block.Lift();
        Hold(block);
        MoveBuckets(inside: false);
    }

    /// <summary>Lets go of the block, if one is held, with the fling that it has.</summary>
    public void ForceDropBlock()
    {
        if (heldBlock is not { } block)
            return;
        OpenHand();
        if (overBin)
        {
            blockShadow.HandleBinnedBlock();
            uiBin.Swallow(block);
            cameraMovement.moveBlockedExternally = overBin = false;
        }
        else
        {
            block.Order = Math.Min(blockLayer++, LastBlockLayer);
            block.StepClear();
            block.ActivatePhysics(mouseDelta, enableCollision: true);
            block.HandleCalculatingHeight();
        }
        MoveBuckets(inside: true);
        if (emptyBucket is not null)
            GenBlockInBucket(emptyBucket);
    }

    // A finger can vanish without a release being seen.
    protected override void OnLateUpdate()
    {
        if (forceDropNextFrame)
            ForceDropBlock();
        forceDropNextFrame = heldBlock is not null && Input.Touches.IsEmpty;
    }

    void Hold(PlaceableBlock block)
    {
        (heldBlock, lastMousePosition, mouseDelta, flingVelocity) = (block, Finger.Position, default, default);
        cameraMovement.thisMoveBlocked = true;
        block.Order = PlaceableBlock.HeldOrder;
        blockShadow.HandleNewBlock(block);
        CalculateLowestColliderPointOfHeldBlock();
    }

    /// <summary>How far below its middle the held block reaches, less half a unit, and never above its middle.</summary>
    void CalculateLowestColliderPointOfHeldBlock() =>
        lowestColliderOffset = heldBlock is { } block ? MathF.Min(0, block.Extent.Min.Y - block.Transform.Position.Y - 0.5f) : 0;

    void OpenHand()
    {
        (heldBlock, stickyBucket) = (null, null);
        blockShadow.HandleFadeOut();
        cameraMovement.newDrag = true;
        ScrollCamera(Vector2.Zero);
    }

    void HandleMovingBlock(PlaceableBlock block)
    {
        HandleBucketStickiness();
        FollowFinger(block);

        var movement = Finger.Position - lastMousePosition;
        mouseDelta = Maths.SmoothDamp(Vector2.Zero, movement, ref flingVelocity, FlingSmoothing) / Screen.Size;
        lastMousePosition = Finger.Position;
        ScrollCamera(UIBlock ? Vector2.Zero : new(EdgePush(Finger.Position.X, Screen.Width), EdgePush(Finger.Position.Y, Screen.Height)));

        if (!Finger.WasLifted)
            return;
        cameraMovement.ResetCameraMovementLogic();
        if (stickyBucket is not null)
            ReturnBlock(block, stickyBucket);
        else
            ForceDropBlock();
    }

    void FollowFinger(PlaceableBlock block)
    {
        var point = cameraMovement.PointerInWorld;
        if (bucketsIn)
        {
            var nearer = DistanceTo(bucketLeft) < DistanceTo(bucketRight) ? bucketLeft : bucketRight;
            block.Transform.Position = (point + nearer.BlockPosition) / 2;
        }
        else
        {
            block.Transform.Position =
                point with { Y = MathF.Max(point.Y + heldBlockOffset * cameraMovement.zoom, -0.5f - lowestColliderOffset) };
        }
    }

    // A bucket lets go further out than it catches, so that the block does not flicker at the border.
    void HandleBucketStickiness()
    {
        float reach = bucketStickyDistance * Screen.Width;
        if (stickyBucket is null)
            stickyBucket = DistanceTo(bucketLeft) < reach - 50 ? bucketLeft : DistanceTo(bucketRight) < reach - 50 ? bucketRight : null;
        else if (DistanceTo(stickyBucket) > reach + 0.1f)
            stickyBucket = null;
        MoveBuckets(inside: stickyBucket is not null);
    }

    static float DistanceTo(Bucket bucket) => Vector2.Distance(Finger.Position, bucket.Owner.Rect.LocalToScreen());

    void ReturnBlock(PlaceableBlock block, Bucket bucket)
    {
        OpenHand();
        bucket.HandlePreparingNewBlock(block.Look, discard: bucket.blockInBucket);
        block.Owner.Destroy();
        if (emptyBucket is not null && emptyBucket != bucket)
            GenBlockInBucket(emptyBucket);
        emptyBucket = null;
    }

    /// <summary>From -1 at the near edge of the screen to 1 at the far one, and 0 outside the strips along them.</summary>
    float EdgePush(float position, float size)
    {
        float strip = cameraScrollBounds * Screen.Width / 1080;
        return (MathF.Max(0, position - (size - strip)) - MathF.Max(0, strip - position)) / strip;
    }

    void ScrollCamera(Vector2 push)
    {
        bool scrolling = push != Vector2.Zero;
        if (scrolling || hasBlockedCamera)
            cameraMovement.moveBlockedExternally = hasBlockedCamera = scrolling;
        if (scrolling)
            cameraMovement.MoveCamera(cameraMovement.Transform.Position + cameraMovement.dynamicDragSpeed * cameraScrollSpeed * push);
    }
}
