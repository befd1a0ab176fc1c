/*
 * Lays out Tresk's clearing as one list from back to front. The lodge and its smoke share the
 * Distant depth and are both scaled down. Spray and ripples are switched off in winter, but the
 * waterfall picture stays.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>Tresk's clearing: a waterfall, the dammed river and his lodge, among firs and mountains.</summary>
static class TreskLandscape
{
    /// <summary>
    /// The spray starts at 1.67 and falls 2.2 to -0.53, just above the waterfall's foot. Leaves are
    /// placed in the right corner only, so Corners is not used.
    /// </summary>
    public static SceneObject Build() => Landscape("tresk",
    [
        Piece("tresk/waterfall", -6.25f, -1.17f),
        Spray(-6.25f, 1.67f),
        Piece("common/fir", 8.61f, -1.25f),
        Piece("tresk/lodge", 5.69f, 0.69f, scale: 0.56f, depth: Distant),
        Smoke(6.11f, 2.14f, scale: 0.6f, depth: Distant),
        Piece("common/fir", -9.44f, -1.81f, scale: 0.9f),
        Ripples(-7.22f, -1.89f),
        Ripples(-7.5f, -4.25f),
        Piece("tresk/dam", -7.42f, -3.42f),
        Pokable(Piece("tresk/log_pile", 6.0f, -3.47f, scale: 0.85f), 2, 1.6f, "s_sfx_hammer"),
        Piece("tresk/stump", 6.11f, -4.58f, scale: 0.85f),
        Piece("common/toadstools", 7.5f, -4.78f, scale: 0.8f),
        Piece("tresk/fern", -5.28f, -5, scale: 0.8f).Swaying(degrees: 3),
        Piece("common/bluebell", 9.17f, -4.03f).Swaying(),
        Butterfly("common/butterfly", -7.22f, -0.83f, scale: 0.7f),
        Piece("common/leaves", 9.31f, -5.47f, mirrored: true),
    ]);
}
