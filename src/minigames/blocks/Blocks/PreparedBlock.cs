namespace quib.wimsel.tresks.blocks;

/// <summary>What makes one block differ from another, whether it lies in a bucket, in the hand or in the yard.</summary>
/// <param name="Angle">The turn that was chosen for it, and to which it straightens when it is picked up again.</param>
/// <param name="Yaw">180 for a mirrored block.</param>
public readonly record struct PreparedBlock(GMC_Blocks.BlockData Shape, Color Colour, float Angle = 0, float Yaw = 0);
