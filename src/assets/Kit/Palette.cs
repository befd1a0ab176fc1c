/*
 * Holds the shared colours that the recipes for buttons, panels and particles draw on. Static
 * fields are set in the order they are written, so the single colours must stay above the array
 * built from them, or it would fill with unset values.
 */
namespace quib.wimsel.assets;

/// <summary>The colours of the picture book.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines titles and, at 35% opacity, tints an input field's hint.
    /// </summary>
    public static readonly Color Plum = Color.Hex(0x3b2a4a);
    public static readonly Color Cream = Color.Hex(0xfff8ea);
    public static readonly Color Sun = Color.Hex(0xffc93c);
    public static readonly Color Orange = Color.Hex(0xff9447);
    public static readonly Color Coral = Color.Hex(0xf6666e);
    public static readonly Color Pink = Color.Hex(0xf7b9cf);
    public static readonly Color Lilac = Color.Hex(0xa98bd6);
    public static readonly Color Night = Color.Hex(0x5b5fc7);
    public static readonly Color Sky = Color.Hex(0x7fcdf0);
    public static readonly Color Teal = Color.Hex(0x33b9b1);
    public static readonly Color Leaf = Color.Hex(0x5cb85f);
    public static readonly Color Lawn = Color.Hex(0xa5d86e);

    /// <summary>The bright ones, for confetti and wherever things need telling apart.</summary>
    public static readonly Color[] Party = [Coral, Sun, Teal, Lilac, Orange, Sky, Lawn, Pink];
}
