/*
 * Lays the item catalogue out as a centred grid of icons, beside a main camera. Build walks the
 * row names in order and hands each cell's centre to Icon, which asks LayersOf for the sprites
 * that the id's underscore-separated parts call for, then scales and centres the stack by its
 * first sprite.
 */
using quib.wimsel.api;

namespace quib.wimsel.assets;

/// <summary>A developer's scene: every item of the catalogue side by side, to check that no two can be mistaken for each other.</summary>
public static class ItemSheet
{
    const string Shed = "wimsel/props/decorations/";
    const string Party = "wimsel/props/party/";
    const int Columns = 15;
    const float Cell = 1.08f;
    const float IconWidth = 0.98f;

    static readonly Color Cream = Color.Hex(0xfff8ea);
    static readonly Color Night = Color.Hex(0x5b5fc7);

    public static void Register(Catalogue catalogue) => catalogue.AddScene("Dev_ItemSheet", Build);

    public static IEnumerable<SceneObject> Build()
    {
        string[] ids = zov_itemlist_details.Instance.rowNames;
        // Integer division gives the last row's index. With 31 ids that is 30 / 15 = 2, so the
        // middle is (7, 1) and item 16 lands at (1 - 7, 1 - 1) * 1.08 = (-6.48, 0).
        var middle = new Vector2(Columns - 1, (ids.Length - 1) / Columns) / 2;

        yield return new("camera") { new Camera { IsMain = true, Background = Color.Hex(0xdff4f2) } };
        for (int i = 0; i < ids.Length; i++)
            yield return Icon(ids[i], at: new Vector2(i % Columns - middle.X, middle.Y - i / Columns) * Cell);
    }

    static SceneObject Icon(string id, Vector2 at)
    {
        var layers = LayersOf(id);
        var bounds = layers[0].Area;
        // Only the width is fitted, so a tall picture may outgrow its cell.
        float scale = IconWidth / bounds.Width;
        return new(id, at - bounds.Centre * scale, scale: scale) { layers.Select(layer => new SceneObject("layer") { layer }) };
    }

    /// <summary>
    /// The first layer sets the size and centre of them all, so no case may return an empty array.
    /// A known prefix with another number of parts falls through to the plain icon.
    /// </summary>
    static Sprite[] LayersOf(string id) => id.Split('_') switch
    {
        ["tint", var colour, _] => [new(Shed + "pot"), Tinted(Shed + "pot_paint", colour)],
        ["pattern", var colour, var number] =>
        [
            new(Shed + "swatch_mask") { Color = colour == "fff200" ? Night : Cream },
            Tinted($"{Shed}swatch_{number}", colour),
            new(Shed + "swatch_line"),
        ],
        ["bunting", var pattern, var flags, var number] =>
        [
            Tinted(Party + "flag_mask", flags),
            Tinted($"{Party}flag_{number}", pattern),
            new(Party + "flag_line"),
        ],
        ["shape", ..] => [new($"zovapi/icons/sp_prop_shed_{id}_icon")],
        ["hat" or "popper", ..] => [new($"zovapi/icons/sp_prop_party_{id}_icon")],
        _ => [new($"zovapi/icons/sp_prop_{id}_icon")],
    };

    /// <summary>
    /// Throws if the id's colour part is not hexadecimal.
    /// </summary>
    static Sprite Tinted(string path, string hex) => new(path) { Color = Color.Hex(Convert.ToInt32(hex, 16)) };
}
