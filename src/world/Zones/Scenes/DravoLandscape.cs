/*
 * Lays out Dravo's scenery as one list from back to front, in which the smoke and the birds are
 * put at the Distant depth, behind the pieces of default depth.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Dravo's skate park: a half pipe and a race track among warm rocks and fossils.</summary>
static class DravoLandscape
{
    /// <summary>
    /// The birds' start times come from their places, 33.34 and 32.96 seconds, so they soar almost
    /// together. The corner leaves sit at -5.9, half a unit lower than by default.
    /// </summary>
    public static SceneObject Build() => Landscape("dravo",
    [
        Smoke(1.39f, 2.64f, scale: 1.5f, depth: Distant),
        Piece("dravo/palm", -8.89f, -1.53f, scale: 1.05f, mirrored: true),
        Piece("dravo/fossil_rock", -5.83f, -1.44f, scale: 0.95f),
        Piece("dravo/half_pipe", 1.3f, -1.1f, scale: 0.84f),
        Piece("dravo/palm", 8.19f, -1.81f),
        Pokable(Piece("dravo/cactus", 6.3f, -2.72f, scale: 0.8f), 1.3f, 1.5f),
        Pokable(Piece("dravo/nest", -6.2f, -2.83f, scale: 0.8f), 1.5f, 1.3f, "s_sfx_party_mouse"),
        Piece("common/rocks", 8.33f, -2.97f, scale: 0.8f),
        Piece("tresk/fern", -8.89f, -2.97f, scale: 0.8f).Swaying(degrees: 3),
        Bird(-1.67f, 3.06f),
        Bird(-0.97f, 3.47f, scale: 0.8f),
        .. Corners(y: -5.9f),
    ]);
}
