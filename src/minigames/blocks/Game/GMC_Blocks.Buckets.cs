namespace quib.wimsel.tresks.blocks;

// What the buckets offer next, and their coming and going.
public sealed partial class GMC_Blocks
{
    public Bucket bucketLeft = null!, bucketRight = null!;
    public SceneObject uiNavBottom = null!;

    /// <summary>Holds the flows "In" and "Out".</summary>
    public FlowController bucketFlowController = null!;

    /// <summary>They show the way back to the buckets while those are out.</summary>
    public SceneObject ghostArrow_left = null!, ghostArrow_right = null!;

    public float ghostArrow_delay;
    public Color[] blockColours = [];
    public float[] blockZRotations = [0, 90, 180, 270];

    /// <summary>The last entry is never drawn.</summary>
    public float[] blockYRotations = [0, 180];

    Bucket? emptyBucket;
    Routine? bucketAnimInst, ghostArrowInst;
    bool bucketsIn, templateBlockBias = true;

    /// <summary>
    /// Gives a bucket its next block: a random one at a random angle, or the shape asked for at the bucket's present angle.
    /// </summary>
    /// <param name="discard">Whether the block that it shows is thrown out.</param>
    public void GenBlockInBucket(Bucket bucket, bool discard = false, BlockType inBlockType = BlockType.nullBlock)
    {
        emptyBucket = null;
        bool drawn = inBlockType == BlockType.nullBlock;
        var shape = !drawn ? allBlocks[(int)inBlockType] : STATE == State.template ? DrawForTemplate() : DrawFrom(allBlocks);
        float yaw = drawn ? blockYRotations[Rng.Range(0, blockYRotations.Length - 1)] : bucket.preparedBlock.Yaw;
        float angle = drawn ? Rng.Pick([.. blockZRotations.Except(shape.blockedRotations)])
            : cameraMovement.blockedByTutorial ? 180
            : bucket.preparedBlock.Angle;
        bucket.HandlePreparingNewBlock(new(shape, Rng.Pick(blockColours), angle, yaw), discard);
    }

    /// <summary>Turns a bucket's block clockwise to the next angle that its shape may take.</summary>
    public void RotateBlockInBucket(Bucket bucket)
    {
        int selection = bucket.selectedZRotation;
        do
            selection = (selection + blockZRotations.Length - 1) % blockZRotations.Length;
        while (bucket.preparedBlock.Shape.blockedRotations.Contains(blockZRotations[selection]));
        bucket.selectedZRotation = selection;
        bucket.RotatePreparedBlock(blockZRotations[selection]);
    }

    static BlockData DrawFrom(IEnumerable<BlockData> shapes) => Rng.Pick([.. shapes.Where(shape => !shape.skip)]);

    // Any approved shape may come at the first try. When that fails, every other draw helps with a shape that is still missing.
    BlockData DrawForTemplate()
    {
        var approved = selectedTemplate!.approvedBlocks;
        bool biased = templateBlockBias && trackOptimalBuild.Count > 0;
        templateBlockBias = !templateBlockBias;
        var first = Rng.Pick(allBlocks);
        if (!first.skip && approved.Contains(first.blockType))
            return first;
        IEnumerable<BlockType> wanted = biased ? trackOptimalBuild : approved;
        return DrawFrom(allBlocks.Where(shape => wanted.Contains(shape.blockType)));
    }

    void MoveBuckets(bool inside)
    {
        if (inside == bucketsIn)
            return;
        bucketsIn = inside;
        bucketAnimInst?.Stop();
        bucketAnimInst = Run(bucketFlowController.PlayFlowAndWait(inside ? "In" : "Out"));
        HandleGhostArrowVisibility(visible: !inside);
    }

    void HandleGhostArrowVisibility(bool visible)
    {
        ghostArrowInst?.Stop();
        ghostArrowInst = Run(GhostArrowDelay(visible));
    }

    Steps GhostArrowDelay(bool visible)
    {
        if (visible)
            yield return Wait.Seconds(ghostArrow_delay);
        ghostArrow_left.SetActive(visible);
        ghostArrow_right.SetActive(visible);
    }
}
