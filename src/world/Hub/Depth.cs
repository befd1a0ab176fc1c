namespace quib.wimsel;

/// <summary>The world's sorting orders, from back to front.</summary>
public static class Depth
{
    public const int Sky = -1000, Far = -800, Mid = -600, Ground = -400, Scenery = -200;
    public const int Props = 0, Character = 100, Front = 200, Tray = 300, Effects = 400;
}
