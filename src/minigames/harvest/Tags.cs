namespace quib.wimsel.harvest;

/// <summary>The tags by which the farm's colliders know each other.</summary>
public static class Tags
{
    public const string Wall = "G1_Wall", Wheels = "G1_Wheels", Cutter = "G1_Cutter", Crop = "G1_Crop", Player = "Player";
}
