/*
 * Lays out the playground's scenery, where things that move are pieces apart from what holds them,
 * so that a clip turns the swing or the pinwheel and leaves its frame or stick still. Each pair
 * must be moved together, since neither is a child of the other.
 */
using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>The playground: a court, a slide and a swing, with a fair on the hills.</summary>
static class GamesLandscape
{
    /// <summary>
    /// The rainbow's depth is one below the far layer's, so the hills cover its foot. The swing
    /// hangs 1.6 above the foot of its frame, and the pinwheel 1.2 above that of its stick.
    /// </summary>
    public static SceneObject Build() => Landscape("games",
    [
        Piece("games/rainbow", -2, -0.28f, depth: Depth.Far - 1).GoneAtNight(),
        BigWheel(6.25f, 1.56f),
        Piece("common/tree", -9.03f, -1.33f),
        Piece("common/bush", 8.61f, -1.5f),
        Pokable(Piece("games/slide", -3.55f, -1.7f, scale: 0.78f), 2.4f, 3, "s_sfx_whoosh"),
        Piece("games/swing_frame", 0.1f, -1.61f, scale: 0.85f),
        Piece("games/swing", 0.1f, -0.01f, scale: 0.85f).Swaying(degrees: 9),
        Pokable(Piece("games/spring_horse", -6.15f, -1.95f, scale: 0.9f), 1.5f, 1.6f),
        Piece("common/lamp_post", -7.75f, -3.6f, scale: 0.8f),
        Piece("games/pinwheel_stick", 8.33f, -4.17f),
        Piece("games/pinwheel", 8.33f, -2.97f).Turning(seconds: 3),
        Piece("common/daisy", -7.78f, -4.86f, scale: 0.9f).Swaying(),
        Piece("common/poppy", 9.03f, -3.47f, scale: 0.8f).Swaying(),
        Butterfly("common/butterfly_pink", 7.5f, -2.08f, scale: 0.8f),
        .. Corners(),
    ]);
}
