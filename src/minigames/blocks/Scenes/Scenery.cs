namespace quib.wimsel.tresks.blocks;

/// <summary>All that is only to be looked at. The yard lies in Tresk's own woods, and shares their pictures.</summary>
static class Scenery
{
    const string Own = "blocks/yard/", Woods = "zones/tresk/", Common = "zones/common/";
    /// <summary>The height up to which the sky is dressed, and the view may go.</summary>
    public const float SkyTop = 64;

    const float Width = 56, LowSkyTop = 37;

    /// <summary>The view starts closer than the world's does, so the world's pictures are shown smaller.</summary>
    const float Borrowed = 0.8f;

    static readonly Clip Drift = new Clip("drift", 70).MoveX(0, 1.6, 0, -1.6, 0);
    static readonly Clip Float = new Clip("float", 9).MoveY(0, 0.25, 0, -0.25, 0).Rotate(-2, 2, -2);
    static readonly Clip Sway = new Clip("sway", 5).Rotate(-4, 4, -4);
    // From well outside the widest view to well outside its other side, so that it is never seen to start again.
    static readonly Clip Flight = new Clip("flight", 50).MoveX((0, -18, Ease.Linear), (50, 18, Ease.Linear)).MoveY(0, 0.3, 0, -0.3, 0);
    static readonly Clip Twinkle = new Clip("twinkle", 3).Scale(1, 0.7, 1);
    static readonly Clip Flutter = new Clip("flutter", 0.36f).ScaleX(1, 0.35, 1);
    static readonly Clip Wander = new Clip("wander", 11).MoveX(0, 0.6, 0.9, 0, -0.9, -0.5, 0).MoveY(0, 0.4, -0.2, 0.5, 0.1, -0.3, 0.2, 0);

    static readonly Clip Smoke = new Clip("smoke", 4.5f).MoveY((0, 0), (4.5, 1.1, Ease.Linear)).MoveX(0, 0.04, 0.2, 0.5)
        .Scale(0.3, 0.8, 1.1, 1.3).Alpha((0, 0), (0.4, 0.9), (2.4, 0.6), (4.5, 0));

    public static SceneObject Distance() => new("distance")
    {
        new SceneObject("sky", at: (0, 1)) { new Sprite(Own + "sky", Depth.Sky) { Size = new(Width, LowSkyTop - 1) } },
        new SceneObject("high_sky", at: (0, LowSkyTop - 0.05f))
        {
            new Sprite(Own + "high_sky", Depth.Sky) { Size = new(Width, SkyTop - LowSkyTop + 8) },
        },
        Range(Woods + "far", y: 1.95f, Depth.Mountains),
        Crane(),
        Range(Woods + "middle", y: 1.3f, Depth.Hills),
        Strip("fence", y: -0.1f, Depth.Fence),
        new SceneObject("verge", at: (0, -0.5f)) { new Sprite(Own + "verge", Depth.Fence) { Size = new(Width, 0.9f) } },
    };

    /// <summary>Things to find on the way up, so that a tall tower has something to reach for.</summary>
    public static SceneObject Heavens() => new("heavens")
    {
        Aloft("sky/sun", 3.3f, 4.7f, 0.66f, Sway),
        Cloud(1, 0.4f, 4.7f), Cloud(2, 6.2f, 4.1f), Cloud(3, -6.5f, 4.9f), Cloud(1, -10.5f, 5.6f), Cloud(3, 10.5f, 6.6f),
        Cloud(1, 1.4f, 8), Cloud(2, -6, 10.4f), Cloud(3, 7, 12.6f),
        Cloud(1, -12, 14), Cloud(2, -1.5f, 16), Cloud(3, 12, 18), Cloud(1, -7, 20),
        Aloft(Own + "birds", -3.4f, 7.2f, 1, Float), Aloft(Own + "birds", 10, 10, 1, Float),
        Aloft(Own + "balloon", 4.6f, 9.6f, 1, Float), Aloft(Own + "balloon", -4.8f, 14, 0.7f, Float),
        Aloft(Own + "moon", 3, 19.5f, 1.3f, Sway),
        Cloud(2, 9, 22.5f), Cloud(1, -3, 25), Cloud(3, 6, 28), Cloud(2, -10, 31), Cloud(1, 2, 34.5f), Cloud(3, -6, 38),
        Cloud(1, 10, 41), Cloud(2, -1, 44.5f), Cloud(3, -11, 48), Cloud(1, 7, 51), Cloud(2, -4, 55), Cloud(3, 4, 59),
        Aloft(Own + "birds", 5, 24.5f, 1, Float), Aloft(Own + "birds", -8, 36, 1.2f, Float), Aloft(Own + "birds", 9, 47, 1, Float),
        Aloft(Own + "balloon", -7.5f, 27, 0.9f, Float), Aloft(Own + "balloon", 6.5f, 42, 1.1f, Float),
        Aloft(Own + "balloon", -3, 56, 0.8f, Float), Aloft(Own + "kite", 8.5f, 31.5f, 1, Sway), Aloft(Own + "kite", -9.5f, 51, 0.9f, Sway),
        Piece(Own + "plane", 0, 39, 1, Depth.Clouds).Playing(Flight, 0),
        Piece(Own + "plane", 0, 53, 0.8f, Depth.Clouds).Playing(Flight, Flight.Length / 2),
        new[] { (-8f, 57), (3f, 61), (10f, 58), (-2f, 65), (-11f, 63), (7f, 66), (-5.5f, 60.5f) }
            .Select(at => Aloft("sky/star", at.Item1, at.Item2, 1.6f, Twinkle)),
    };

    public static SceneObject Props(float y) => new("props", at: (0, y))
    {
        Prop(Common + "fir", -7.9f), Prop(Own + "workshop", -5.3f), Prop(Woods + "log_pile", -9.2f), Prop(Common + "tree", -11.6f, 1),
        Prop(Own + "cone", -13.9f), Prop(Woods + "log_pile", 16.6f), Prop(Common + "fir", -17, 1),
        Prop(Common + "fir", 7.6f), Prop(Own + "barrow", 6.1f, 0.66f), Prop(Own + "mixer", 9.4f), Prop(Common + "tree", 11.9f, 1),
        Prop(Own + "cone", 13.9f),
        Enumerable.Range(0, 4).Select(i => Piece(Common + "smoke", -4.3f, 3.3f, 1, Depth.Props - 1).Playing(Smoke, i * Smoke.Length / 4)),
        new SceneObject("flight", at: (-3.2f, 1.3f)) { Piece(Common + "butterfly", 0, 0, 0.5f, Depth.Props).Playing(Flutter) }
            .Playing(Wander),
    };

    /// <summary>In front of the deck. The middle is left clear for the buckets.</summary>
    public static SceneObject Lawn() => Strip("lawn", y: -0.6f, Depth.Lawn).With(
        Plant("bush", -8.6f, -0.9f), Plant("toadstools", -5.6f, -1.15f), Plant("rocks", 8.4f, -0.8f), Plant("bush", 11.5f, -0.9f),
        Plant("rocks", -12.4f, -0.9f), Plant("poppy", -6.6f, -0.9f).Playing(Sway), Plant("daisy", -6.2f, -1.25f).Playing(Sway),
        Plant("bluebell", 7.4f, -1.2f).Playing(Sway), Plant("daisy", 9.6f, -1.1f).Playing(Sway));

    static SceneObject Piece(string path, float x, float y, float scale, int order) =>
        new(path[(path.LastIndexOf('/') + 1)..], at: (x, y), scale: scale) { new Sprite(path, order) };

    /// <summary>Timing by place keeps neighbours out of step.</summary>
    static SceneObject Playing(this SceneObject piece, Clip clip, float? startTime = null) =>
        piece.With(ClipPlayer.Looping(clip, startTime ?? MathF.Abs(piece.Transform.LocalPosition.X) * 13 % clip.Length));

    static SceneObject Aloft(string path, float x, float y, float scale, Clip motion) =>
        Piece(path, x, y, scale, Depth.Clouds).Playing(motion);

    /// <summary>Turned round, so that its load hangs clear of the workshop's chimney.</summary>
    static SceneObject Crane()
    {
        var crane = Piece(Own + "crane", -3.2f, 1.2f, 0.6f, Depth.Crane);
        crane.Transform.Yaw = 180;
        return crane.With(Piece(Own + "crane_load", -2.78f, 5.25f, 1, Depth.Crane).Playing(Sway));
    }

    static SceneObject Cloud(int kind, float x, float y) => Aloft($"sky/cloud_{kind}", x, y, 0.55f + MathF.Min(y, 20) / 30, Drift);

    static SceneObject Prop(string path, float x, float scale = Borrowed) => Piece(path, x, 0, scale, Depth.Props);

    static SceneObject Plant(string name, float x, float y) => Piece(Common + name, x, y, 0.62f, Depth.Lawn);

    static SceneObject Strip(string name, float y, int order) => new(name, at: (0, y))
    {
        new[] { -21f, -7, 7, 21 }.Select(x => Piece(Own + name, x, 0, 1, order)),
    };

    /// <summary>A landscape of 20 units, mirrored to each side so that its ends meet.</summary>
    static SceneObject Range(string path, float y, int order) => new("range", at: (0, y), scale: 0.93f)
    {
        new[] { -20f, 0, 20 }.Select(x => new SceneObject("tile", at: (x, 0)) { new Sprite(path, order) { FlipX = x != 0 } }),
    };
}
