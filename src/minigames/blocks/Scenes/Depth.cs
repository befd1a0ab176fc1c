namespace quib.wimsel.tresks.blocks;

/// <summary>The sorting orders of the yard, from far to near. Placed blocks lie between the outline and the lawn.</summary>
static class Depth
{
    public const int Sky = -100, Clouds = -90, Mountains = -85, Crane = -80, Hills = -70, Fence = -60;
    public const int Props = -50, Marker = -45, Host = -40;
    public const int Deck = 0, Shadow = 5, Outline = 10;
    public const int Effects = 1850, Lawn = 1900, Interface = 1950, Hand = 2100, Dialogs = 2200;

    /// <summary>Signs that come and go over the game: beneath the dialogs, so that a pause covers them with the rest.</summary>
    public const int Titles = Dialogs - 10;
}
