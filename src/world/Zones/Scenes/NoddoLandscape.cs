/*
 * Lays out Noddo's glade as one list from back to front. The lanterns are pieces of their own,
 * listed after the great tree so that they hang in front of it, and they must be moved with it by
 * hand.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Noddo's glade: the great hollow tree, hung with lanterns, and toadstools that glow.</summary>
static class NoddoLandscape
{
    /// <summary>
    /// The mushroom house's box is 2 wide and 2.4 high. Its centre lies 1.1 above the foot, so it
    /// reaches from 0.1 below the foot to 2.3 above it, which is from y -3.38 to -0.98.
    /// </summary>
    public static SceneObject Build() => Landscape("noddo",
    [
        Piece("common/bush", -6.67f, -1.44f),
        Piece("common/tree", -8.89f, -1.53f, scale: 0.95f),
        Piece("common/bush", 3.47f, -1.31f, scale: 0.8f, mirrored: true),
        Piece("noddo/tree", -1.53f, -1.56f),
        Piece("noddo/lantern_yellow", -5.97f, 2.58f).Swaying(degrees: 6),
        Piece("noddo/lantern_teal", -5.2f, 2.75f, scale: 0.7f).Swaying(degrees: 6),
        Piece("noddo/lantern_red", -6.75f, 2.78f, scale: 0.8f).Swaying(degrees: 6),
        Piece("common/tree", 9.17f, -1.44f, scale: 0.85f, mirrored: true),
        Pokable(Piece("noddo/mushroom_house", 6.0f, -3.28f, scale: 0.85f), 2, 2.4f, "s_sfx_party_mouse"),
        Piece("noddo/glowcaps", -8.5f, -3.9f, scale: 0.8f),
        Piece("noddo/glowcaps", 6.11f, -4.72f, scale: 0.9f, mirrored: true),
        Piece("common/bluebell", -5.6f, -4.9f).Swaying(),
        Piece("common/daisy", 7.78f, -4.72f).Swaying(),
        Piece("common/bluebell", -8.33f, -2.78f, scale: 0.8f).Swaying(),
        Butterfly("common/butterfly", 7.2f, 2.3f, scale: 0.8f),
        .. Corners(),
    ]);
}
