/*
 * Gives Landscape the zone's name, which picks the three layer pictures under "zones/christmas/",
 * and a list of pieces. The list runs from back to front, so moving a line can change what covers
 * what.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>The Christmas village, which is always under snow.</summary>
static class ChristmasLandscape
{
    /// <summary>
    /// The duck gets its paddling before Pokable wraps it, so its clip is timed by its place in the
    /// village, not by the (0, 0) it has inside the wrapper.
    /// </summary>
    public static SceneObject Build() => Landscape("christmas",
    [
        Piece("common/fir", -8.75f, -1.44f),
        Piece("common/fir", 8.89f, -1.53f, scale: 1.1f),
        Piece("christmas/gingerbread_house", -5.83f, -1.64f),
        Smoke(-4.93f, 2.31f),
        Piece("christmas/red_house", 5.97f, -1.61f, scale: 0.95f, mirrored: true),
        Smoke(5.11f, 1.97f),
        Piece("common/lamp_post", -3.39f, -2.08f, scale: 0.85f),
        Piece("common/lamp_post", 3.53f, -2.08f, scale: 0.85f),
        Pokable(Piece("christmas/snowman", -6.05f, -4.17f, scale: 0.95f), 1.8f, 2.8f),
        Piece("christmas/sledge", -5.14f, -4.58f, scale: 0.85f),
        Piece("christmas/candy_cane", 7.78f, -2.72f, scale: 0.8f),
        Piece("christmas/candy_cane", 8.61f, -2.97f, scale: 0.7f, mirrored: true),
        Pokable(Piece("pumbo/duck", 5.8f, -3.97f, scale: 0.9f).Paddling(), 2.2f, 1.3f, "s_sfx_party_duckling"),
        .. Corners(),
    ]);
}
