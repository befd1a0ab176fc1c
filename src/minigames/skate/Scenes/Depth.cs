namespace quib.wimsel.dravo.skate;

/// <summary>The sorting orders of the park, from the back to the front.</summary>
static class Depth
{
    public const int Sky = -100, Clouds = -90, Sun = -85, Mountains = -80, Houses = -70, Hills = -60, Hedge = -50;
    public const int Ground = -20, Props = -10, Pieces = 0, Shadow = 5, Pickups = 10, Skater = 20, Effects = 30;
}
