/*
 * Lays out Morv's square as one list from back to front, with the street at the Distant depth
 * behind the rest. Smoke is placed by its own coordinates and not as a child of the salon, so the
 * two must be moved together.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Morv's village square: his salon, a street of painted houses and beds of tulips.</summary>
static class MorvLandscape
{
    /// <summary>
    /// The four tulips at the right, from x 5.83 to 8.08, start their sway at about 22.0, 21.2,
    /// 20.6 and 19.8 seconds, so each follows its left neighbour by some 0.7 seconds of a 3.6
    /// second clip.
    /// </summary>
    public static SceneObject Build() => Landscape("morv",
    [
        Piece("morv/street", 0, -0.97f, depth: Distant),
        Piece("common/bush", -8.89f, -1.44f),
        Piece("morv/salon", -6.11f, -1.61f),
        Smoke(-7.08f, 3.47f),
        Piece("morv/topiary", -8.19f, -2.03f, scale: 0.9f),
        Piece("common/lamp_post", 7.22f, -3.28f, scale: 0.85f),
        Piece("morv/roses", 8.47f, -2.44f),
        Piece("morv/roses", -7.78f, -3.64f, scale: 0.9f, mirrored: true),
        Piece("morv/tulip_yellow", 7.86f, -3.64f, scale: 0.8f).Swaying(),
        Piece("morv/tulip_red", 8.5f, -3.72f, scale: 0.8f).Swaying(),
        Piece("morv/tulip_red", 5.83f, -4.58f).Swaying(),
        Piece("morv/tulip_lilac", 6.58f, -4.75f).Swaying(),
        Piece("morv/tulip_yellow", 7.36f, -4.67f).Swaying(),
        Piece("morv/tulip_red", 8.08f, -4.83f).Swaying(),
        Piece("morv/tulip_lilac", -5.56f, -4.67f, scale: 0.9f).Swaying(),
        Piece("morv/tulip_yellow", -6.28f, -4.81f).Swaying(),
        Piece("morv/tulip_red", -7.03f, -4.89f).Swaying(),
        Butterfly("common/butterfly", 7.22f, -2.78f, scale: 0.9f),
        Butterfly("common/butterfly_pink", -6.25f, -3.06f),
        .. Corners(),
    ]);
}
