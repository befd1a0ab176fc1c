using static quib.wimsel.Scenery;
using static quib.wimsel.SmallLife;

namespace quib.wimsel;

/// <summary>The meadow behind the splash, the profile screens and a mini-game's title, from which the friends' homes can be seen.</summary>
static class Meadow
{
    /// <summary>Makes a zone's layers reach across the widest window.</summary>
    const float Spread = 1.2f;

    const float ReferenceWidth = 1280;

    static readonly Clip Drifting = new Clip("drifting", 40).MoveX(-70, 70, -70);
    static readonly Clip Beaming = new Clip("beaming", 6).Rotate(-6, 6, -6);

    public static SceneObject Build(params IEnumerable<SceneObject> inTheSky) => new SceneObject("meadow")
    {
        new SceneObject("sky") { new UiImage("sky/day") }.Stretched(-4),
        Decor.Image("sun", "sky/sun").Pin(Anchor.Top, 420, -104).With(ClipPlayer.Looping(Beaming)),
        Cloud(1, new(0.24f, 0.88f), phase: 8),
        Cloud(2, new(0.68f, 0.76f), phase: 27),
        Cloud(3, new(0.08f, 0.72f), phase: 16),
        inTheSky,
        new SceneObject("land") { Land() }.Pin(Anchor.Bottom, 0, 360),
    }.Stretched();

    /// <summary>
    /// One of the cast standing on the grass, so far from the middle of the window's lower edge in a window of the reference width;
    /// a narrower window draws the cast in towards the middle, so that none is cut off.
    /// </summary>
    public static SceneObject Standing(Character who, float x, float y, float scale, string act = Acts.Idle)
    {
        var figure = who.Create(scale: scale / Canvas.WorldScale, loop: act);
        var size = who.Size * scale / Canvas.WorldScale;
        var touch = new SceneObject("tickle_" + who.Name) { new UiImage(), new Ticklish(who, figure.Get<Skeleton>(), act) };
        return new SceneObject("stand_" + who.Name) { figure, touch.Sized(size.X, size.Y).At(0, size.Y / 2) }
            .Pin(Anchor.Bottom + new Vector2(x / ReferenceWidth, 0), 0, y);
    }

    static SceneObject Cloud(int shape, Vector2 anchor, float phase) =>
        Decor.Image($"cloud_{shape}", $"sky/cloud_{shape}").Pin(anchor).With(ClipPlayer.Looping(Drifting, phase));

    // Laid out as a zone is, from back to front.
    static SceneObject Land() => AsBackdrop(new("pieces", scale: 1 / Canvas.WorldScale)
    {
        Piece("pumbo/balloon", -5.6f, 3.3f, scale: 0.8f).Floating(),
        Bird(4.4f, 2.9f),
        Bird(5.2f, 2.5f, scale: 0.7f),
        Piece("tresk/far", 0, -0.2f, Spread),
        Piece("zov/middle", 0, -0.3f, Spread),
        Piece("zov/windmill", 6.3f, -0.6f, scale: 0.75f),
        Piece("zov/sails", 6.3f, 0.64f, scale: 0.75f).Turning(seconds: 15),
        Piece("noddo/ground", 0, -0.1f, Spread),
        Piece("common/fence", 10.6f, -1.55f, scale: 0.8f),
        Piece("common/tree", -9.3f, -1.6f, scale: 1.15f),
        Piece("common/fir", -11.2f, -2.2f),
        Piece("zov/home", -6.7f, -1.75f, scale: 0.66f),
        Smoke(-6, 0.56f, scale: 0.7f),
        Piece("common/tree", 9.4f, -1.6f, scale: 1.2f, mirrored: true),
        Piece("noddo/mushroom_house", 7.7f, -2.5f, scale: 0.75f),
        Piece("common/bush", 11, -2.6f),
        Piece("zov/sunflower", -8.5f, -3.2f, scale: 0.8f).Swaying(degrees: 2),
        Piece("common/toadstools", 9.9f, -3.9f, scale: 0.8f),
        Piece("common/poppy", -5.2f, -4.8f).Swaying(),
        Piece("common/daisy", -4.4f, -4.9f, scale: 0.8f).Swaying(),
        Piece("common/bluebell", 4.3f, -4.9f).Swaying(),
        Piece("common/daisy", 5.1f, -4.75f).Swaying(),
        Butterfly("common/butterfly", -5, -2.3f, scale: 0.9f),
        Butterfly("common/butterfly_pink", 5.6f, -2.6f, scale: 0.9f),
        Corners(),
    });

    /// <summary>Has scenery drawn in its place on the canvas, and keeps the world's night from it.</summary>
    static SceneObject AsBackdrop(SceneObject scenery)
    {
        scenery.FindAllBelow<Sprite>(includeInactive: true).ForEach(sprite => sprite.Order = 0);
        scenery.FindAllBelow<NightDayController>(includeInactive: true).ForEach(night => night.Enabled = false);
        return scenery;
    }
}
