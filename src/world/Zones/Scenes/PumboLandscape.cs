/*
 * Lays out Pumbo's lawn as one list from back to front, with the balloon and the bandstand at the
 * Distant depth. The pond's life is split by season: the ripples are switched off in winter, while
 * the duck and the reeds stay and keep moving.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Pumbo's picnic lawn: an apple tree and a duck pond, with the lake beyond.</summary>
static class PumboLandscape
{
    /// <summary>
    /// The balloon floats on the same 19 second clip as the birds elsewhere. The reeds sway by 3
    /// degrees instead of the default 5, and the duck paddles inside a box that itself stays where
    /// it is.
    /// </summary>
    public static SceneObject Build() => Landscape("pumbo",
    [
        Piece("pumbo/balloon", -1.81f, 3.89f, scale: 0.8f, depth: Distant).Floating(),
        Piece("pumbo/bandstand", -3.06f, -0.61f, depth: Distant),
        Piece("common/bush", -8.61f, -1.5f),
        Piece("common/fence", 8.19f, -1.39f, scale: 0.8f),
        Piece("common/bush", 3.19f, -1.28f, scale: 0.7f, mirrored: true),
        Piece("pumbo/apple_tree", -5.97f, -1.78f),
        Ripples(5.5f, -3.33f),
        Ripples(8.19f, -4.03f, scale: 0.8f),
        Piece("pumbo/reeds", 8.33f, -2.81f).Swaying(degrees: 3),
        Pokable(Piece("pumbo/duck", 5.75f, -3.75f, scale: 0.9f).Paddling(), 2.2f, 1.3f, "s_sfx_party_duckling"),
        Piece("pumbo/reeds", 9.33f, -4.33f, scale: 1.1f).Swaying(degrees: 3),
        Piece("common/toadstools", -7.78f, -3.06f, scale: 0.8f),
        Piece("common/daisy", -7.5f, -4.58f).Swaying(),
        Piece("common/poppy", -6.67f, -4.81f).Swaying(),
        Piece("common/daisy", -5.83f, -4.72f, scale: 0.8f).Swaying(),
        Butterfly("common/butterfly", -7.22f, -2.08f, scale: 0.9f),
        Butterfly("common/butterfly_pink", 3.33f, 1.25f, scale: 0.9f),
        .. Corners(),
    ]);
}
