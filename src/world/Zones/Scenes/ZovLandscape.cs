/*
 * Lays out Zov's garden as one list from back to front. The windmill's sails are a piece apart,
 * listed after the mill so that they turn in front of it; both need the same x and scale to stay
 * together.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Zov's kitchen garden: his molehill home and sunflowers, below the fields, the windmill and a far scarecrow.</summary>
static class ZovLandscape
{
    /// <summary>
    /// The sails sit 1.41 above the mill's foot and turn once in 15 seconds. The scarecrow's box is
    /// measured in the landscape's units: its scale of 0.52 does not shrink the 1.25 by 1.7.
    /// </summary>
    public static SceneObject Build() => Landscape("zov",
    [
        Piece("zov/windmill", 2.22f, 0.31f, scale: 0.85f, depth: Distant),
        Piece("zov/sails", 2.22f, 1.72f, scale: 0.85f, depth: Distant).Turning(seconds: 15),
        Piece("common/tree", -8.19f, -1.28f, scale: 1.1f),
        Piece("common/fence", -5.42f, -1.36f),
        Piece("common/fence", 3.19f, -1.44f, scale: 0.9f),
        Piece("zov/home", -2.05f, -1.25f, scale: 0.66f),
        Smoke(-1.34f, 1.06f),
        Piece("zov/sunflower", -6.6f, -1.3f, scale: 0.85f).Swaying(degrees: 2),
        Piece("common/bush", 8.89f, -1.44f, scale: 0.9f),
        Pokable(Piece("zov/scarecrow", 6.25f, 1.55f, scale: 0.52f, depth: Distant), 1.25f, 1.7f),
        Piece("zov/barrow", 7.22f, -4.78f, scale: 0.85f),
        Piece("zov/pumpkins", -5.69f, -4.69f, scale: 0.8f),
        Piece("common/daisy", -8.47f, -3.75f).Swaying(),
        Piece("common/poppy", 8.61f, -3.75f, scale: 0.9f).Swaying(),
        Butterfly("common/butterfly", -5.83f, 2.36f),
        Butterfly("common/butterfly_pink", 6.4f, -0.6f, scale: 0.8f),
        .. Corners(),
    ]);
}
