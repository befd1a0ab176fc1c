namespace quib.wimsel.harvest;

/// <summary>What lies on what in the farm. Each row of wheat takes one of the orders above <see cref="Wheat"/>.</summary>
static class Orders
{
    public const int Lane = -2, Ground = 0, Stubble = 2, Patch = 4, Wheat = 10, Stars = 52, Scenery = 60, Fence = 70;
    public const int Cutter = 80, Obstacles = 85, Tractor = 90, Air = 100;
}
