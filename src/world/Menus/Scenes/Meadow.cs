namespace quib.wimsel;

/// <summary>The sunny meadow behind the splash, the profile screens and a mini-game's title.</summary>
static class Meadow
{
    static readonly Clip Drifting = new Clip("drifting", 40).MoveX(-70, 70, -70);
    static readonly Clip Beaming = new Clip("beaming", 6).Rotate(-6, 6, -6);

    public static SceneObject Build(params IEnumerable<SceneObject> inTheSky) => new SceneObject("meadow")
    {
        new SceneObject("sky") { new UiImage("sky/day") }.Stretched(-4),
        Decor.Image("sun", "sky/sun").Pin(Anchor.TopRight, -210, -104).With(ClipPlayer.Looping(Beaming)),
        Cloud(1, new(0.24f, 0.88f), phase: 8),
        Cloud(2, new(0.68f, 0.76f), phase: 27),
        Cloud(3, new(0.08f, 0.72f), phase: 16),
        inTheSky,
        Decor.Image("land", "wimsel/menus/meadow").Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, -2),
    }.Stretched();

    /// <summary>One of the cast standing on the grass, so far from the middle of the window's lower edge.</summary>
    public static SceneObject Standing(Character character, float x, float y, float scale, string act = Acts.Idle) =>
        new SceneObject("stand_" + character.Name) { character.Create(scale: scale / Canvas.WorldScale, loop: act) }
            .Pin(Anchor.Bottom, x, y);

    static SceneObject Cloud(int shape, Vector2 anchor, float phase) =>
        Decor.Image($"cloud_{shape}", $"sky/cloud_{shape}").Pin(anchor).With(ClipPlayer.Looping(Drifting, phase));
}
