namespace quib.wimsel.tresks.blocks;

// What the recipes tell the game about its shapes and outlines.
public sealed partial class GMC_Blocks
{
    /// <summary>The shapes. <see cref="nullBlock"/> is none: asking for it draws one at random.</summary>
    public enum BlockType
    {
        cube, shavedCube, octagon, doubleCube, hCube, inverseOctagon, inverseShavedCube, rectangle, notchCube, semiOctoCube,
        pointedArch, triangle, diagonalHalfCube, hexagon, circle, semiDouble, twoThirdsBlock, nullBlock,
    }

    /// <summary>The modes. <see cref="empty"/> is only ever passed to <see cref="ResetWorld"/>.</summary>
    public enum State { freeBuild, template, empty }

    /// <summary>One shape.</summary>
    /// <param name="sprite">The wood, which takes the block's colour.</param>
    /// <param name="plate">The line and ornament over it, which keep their own.</param>
    /// <param name="colliderPoints">The true outline, for its area.</param>
    /// <param name="colliderArray">The outline that physics gets.</param>
    /// <param name="blockedRotations">The angles that it never takes in a bucket.</param>
    /// <param name="skip">Whether it is never drawn at random.</param>
    public sealed record BlockData(
        BlockType blockType, Picture sprite, Picture plate, Vector2[] colliderPoints, Vector2[] colliderArray, float[] blockedRotations,
        bool skip = false);

    /// <summary>One outline to fill.</summary>
    /// <param name="colliderPoints">Its corners, clockwise.</param>
    /// <param name="approvedBlocks">The shapes that the buckets offer for it.</param>
    /// <param name="optimalBuild">A set of shapes that fills it.</param>
    /// <param name="filledAreaNeeded">The square root of the share of its area that completes it.</param>
    public sealed record TemplateData(
        Vector2[] colliderPoints, BlockType[] approvedBlocks, BlockType[] optimalBuild, Picture image, Picture hintImage, float yOffset,
        float filledAreaNeeded);
}
