namespace quib.wimsel.tresks.blocks;

/// <summary>Shows the next block that the child can take, turns it, and throws it out for another.</summary>
public sealed class Bucket : Component
{
    public required GMC_Blocks gMC_Blocks;

    /// <summary>The object that is turned, and the two layers of the block's picture on it.</summary>
    public required SceneObject shownBlock;

    public required UiImage image, plate;

    /// <summary>Played on the shown block whenever a new one arrives.</summary>
    public required Clip arrival;

    /// <summary>What lies in the bucket. The recipe puts in the block that is thrown out at the start.</summary>
    public required PreparedBlock preparedBlock;

    /// <summary>Quarter turns a second.</summary>
    public float rotationSpeedScalar = 16;

    public Vector2 discardForce;

    /// <summary>The longest side that fits in, and the greatest scale at which a picture is shown.</summary>
    public float room, fullScale = 1;

    float turnLeft;
    Routine? rotationInst;

    /// <summary>
    /// The entry of the game's angles that the rotate button chose last. A press during a turn moves it on, though neither the
    /// picture nor the block to take follows; the next press turns on from it.
    /// </summary>
    public int selectedZRotation;

    /// <summary>False from when its block is taken until it gets another.</summary>
    public bool blockInBucket { get; private set; } = true;

    public Vector2 BlockPosition => shownBlock.Transform.Position;

    /// <summary>Hides the block that has just been taken; it stays <see cref="preparedBlock"/> until the bucket is refilled.</summary>
    public void SetBlockInvisible()
    {
        blockInBucket = false;
        shownBlock.SetActive(false);
    }

    public void HandlePreparingNewBlock(PreparedBlock newBlock, bool discard)
    {
        if (discard)
            ThrowOut();
        (preparedBlock, blockInBucket, turnLeft) = (newBlock, true, 0);
        selectedZRotation = Array.IndexOf(gMC_Blocks.blockZRotations, newBlock.Angle);
        (image.Picture, image.Color, plate.Picture) = (newBlock.Shape.sprite, newBlock.Colour, newBlock.Shape.plate);
        var size = newBlock.Shape.sprite.PixelSize;
        image.Owner.Rect.Size = plate.Owner.Rect.Size = size * MathF.Min(fullScale, room / MathF.Max(size.X, size.Y));
        (shownBlock.Transform.LocalRotation, shownBlock.Transform.Yaw) = (newBlock.Angle, newBlock.Yaw);
        shownBlock.SetActive(true);
        shownBlock.Get<ClipPlayer>().Play(arrival);
    }

    /// <summary>Turns the block clockwise to an angle; to the one that it has already, all the way round. Ignored during a turn.</summary>
    public void RotatePreparedBlock(float newRotation)
    {
        if (rotationInst is { IsRunning: true })
            return;
        turnLeft = 360 - Maths.Repeat(newRotation - preparedBlock.Angle, 360);
        preparedBlock = preparedBlock with { Angle = newRotation };
        rotationInst = Run(RotateBlockOverTime());
    }

    protected override void OnStart() => Run(Fill());

    Steps RotateBlockOverTime()
    {
        while (turnLeft > 0)
        {
            turnLeft = Maths.MoveTowards(turnLeft, 0, 90 * rotationSpeedScalar * Clock.Delta);
            shownBlock.Transform.LocalRotation = preparedBlock.Angle + turnLeft;
            yield return Wait.Frame;
        }
    }

    Steps Fill()
    {
        HandlePreparingNewBlock(preparedBlock, discard: false);
        yield return Wait.Seconds(0.4f);
        if (blockInBucket)
            gMC_Blocks.GenBlockInBucket(this, discard: true, GMC_Blocks.BlockType.cube);
    }

    void ThrowOut()
    {
        var block = gMC_Blocks.SpawnBlock(preparedBlock, BlockPosition);
        block.Transform.LocalScale = new(image.Owner.Rect.Size.X * MathF.Abs(Transform.Scale.X) / preparedBlock.Shape.sprite.Size.X);
        block.Order = PlaceableBlock.HeldOrder;
        block.rb.AngularVelocity = MathF.Sign(discardForce.X) * -240;
        block.PlayRandomSound();
        block.ActivatePhysics(discardForce, enableCollision: false);
    }
}
