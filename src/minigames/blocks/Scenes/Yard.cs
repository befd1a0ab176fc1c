using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>The builder's yard: a long wooden deck to build on, and all that stands behind it.</summary>
public static class Yard
{
    /// <summary>The top of the deck, a little under the lowest point to which a block can be carried.</summary>
    public const float Ground = -0.08f;

    const float DeckLength = 27, PlankLength = 3, Width = 56, PropLine = 0.16f;

    static readonly Clip Drift = new Clip("drift", 70).MoveX(0, 1.6, 0, -1.6, 0);
    static readonly Clip Float = new Clip("float", 9).MoveY(0, 0.25, 0, -0.25, 0).Rotate(-2, 2, -2);
    static readonly Clip Sway = new Clip("sway", 5).Rotate(-4, 4, -4);

    internal static SceneObject Build() => new("yard")
    {
        new SceneObject("sky", at: (0, 1)) { new Sprite("blocks/yard/sky", Depth.Sky) { Size = new(Width, 36) } },
        Strip("hills", y: 0.4f, Depth.Hills),
        Strip("fence", y: -0.1f, Depth.Fence),
        new SceneObject("verge", at: (0, -0.5f)) { new Sprite("blocks/yard/verge", Depth.Fence) { Size = new(Width, 0.9f) } },
        Strip("lawn", y: -0.6f, Depth.Lawn),
        Heavens(),
        Crane(x: -2.9f), Crane(x: 15),
        Prop("workshop", x: -5.7f, scale: 0.85f), Prop("logs", x: -8.9f), Prop("tree", x: -11.6f), Prop("cone", x: -13.9f),
        Prop("barrow", x: 6.3f, scale: 0.75f), Prop("mixer", x: 9), Prop("tree", x: 11.9f, scale: 1.1f), Prop("cone", x: 13.9f),
        Prop("tree", x: -17), Prop("logs", x: 16.6f),
        Deck(),
        new SceneObject("kill_line", at: (0, -9)) { new BoxCollider(2000, 4), new KillLine() },
    };

    internal static SceneObject Tresk()
    {
        var size = Cast.Tresk.Size;
        return Cast.Tresk.Create(at: (4.2f, PropLine - 0.04f), scale: 0.6f, Depth.Host).With(
            new BoxCollider(size.X, size.Y) { Offset = new(0, size.Y / 2), IsTrigger = true, Meets = Layers.None },
            new TreskController
            {
                idleAnimation = Acts.Idle, danceAnimation = Acts.Dance, helloAnimation = Acts.Greeting, blinkAnimation = Acts.Blink,
                blinkFrequency = 5, soundID = BlocksSounds.Cheers, helloSoundID = BlocksSounds.Hellos,
            },
            new AnimationController
            {
                animationProfiles = [new("praise", new(new(Acts.Action), new(Acts.Trick))), new("idle", new(new AnimationData(Acts.Idle)))],
            });
    }

    static SceneObject Deck() => new("deck", at: (0, Ground))
    {
        new BoxCollider(DeckLength, 4) { Offset = new(0, -2.0075f), Friction = 0.9f },
        Enumerable.Range(0, (int)(DeckLength / PlankLength)).Select(i =>
            new SceneObject("plank", at: ((i + 0.5f) * PlankLength - DeckLength / 2, 0)) { new Sprite("blocks/yard/deck", Depth.Deck) }),
    };

    /// <summary>Things to find on the way up, so that a tall tower has something to reach for.</summary>
    static SceneObject Heavens() => new("heavens")
    {
        Aloft("sun", 3, 4.9f, 0.8f, Sway),
        Aloft("cloud", 0.2f, 4.7f, 0.9f, Drift), Aloft("cloud", 6.2f, 4.2f, 0.65f, Drift), Aloft("cloud", -10.5f, 5.6f, 1.1f, Drift),
        Aloft("cloud", 10.5f, 6.6f, 1.2f, Drift), Aloft("cloud", 1.4f, 8, 1.3f, Drift), Aloft("cloud", -6, 10.4f, 1, Drift),
        Aloft("cloud", 7, 12.6f, 1.1f, Drift), Aloft("cloud", -12, 14, 1.3f, Drift), Aloft("cloud", -1.5f, 16, 0.9f, Drift),
        Aloft("cloud", 12, 18, 1, Drift), Aloft("cloud", -7, 20, 1.2f, Drift),
        Aloft("birds", -3.4f, 7.2f, 1, Float), Aloft("birds", 10, 10, 1, Float), Aloft("balloon", 4.6f, 9.6f, 1, Float),
        Aloft("balloon", -4.8f, 14, 0.7f, Float), Aloft("moon", 3, 19.5f, 1.3f, Sway),
    };

    static SceneObject Aloft(string name, float x, float y, float scale, Clip motion) => new(name, at: (x, y), scale: scale)
    {
        new Sprite("blocks/yard/" + name, Depth.Clouds), ClipPlayer.Looping(motion, startTime: y * 13 % motion.Length),
    };

    static SceneObject Crane(float x) => new("crane", at: (x, 2.1f), scale: 0.56f)
    {
        new Sprite("blocks/yard/crane", Depth.Crane),
        new SceneObject("load", at: (-2.78f, 5.25f)) { new Sprite("blocks/yard/crane_load", Depth.Crane), ClipPlayer.Looping(Sway) },
    };

    static SceneObject Prop(string name, float x, float scale = 0.9f) =>
        new(name, at: (x, PropLine), scale: scale) { new Sprite("blocks/yard/" + name, Depth.Props) };

    static SceneObject Strip(string name, float y, int order) => new(name, at: (0, y))
    {
        new[] { -21f, -7, 7, 21 }.Select(x => new SceneObject("tile", at: (x, 0)) { new Sprite("blocks/yard/" + name, order) }),
    };
}
