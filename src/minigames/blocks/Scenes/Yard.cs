using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>The builder's yard: a long wooden deck to build on, and Tresk who watches from behind it.</summary>
public static class Yard
{
    /// <summary>The top of the deck, a little under the lowest point to which a block can be carried.</summary>
    public const float Ground = -0.08f;

    /// <summary>How far the deck reaches to each side of its middle. A post stands at each end, and no block gets past it.</summary>
    public const float HalfWidth = DeckLength / 2;

    /// <summary>How far the view may show beyond the ends of the deck: the posts, and no further.</summary>
    public const float Margin = 0.9f;

    const float DeckLength = 27, PlankLength = 3, PropLine = 0.16f, PostWidth = 0.62f, WallHeight = 400;

    internal static SceneObject Build() => new("yard")
    {
        Scenery.Distance(),
        Scenery.Heavens(),
        Scenery.Props(PropLine),
        Scenery.Lawn(),
        Deck(),
        End(-1),
        End(1),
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

    // The wall above the post reaches higher than any block can be thrown, and lies where the view never goes.
    static SceneObject End(int side) => new(side < 0 ? "left_end" : "right_end", at: (side * HalfWidth, Ground))
    {
        new BoxCollider(8, WallHeight) { Offset = new(side * 4, WallHeight / 2 - 4), Friction = 0.4f },
        new SceneObject("post", at: (side * PostWidth / 2, 0)) { new Sprite("blocks/yard/deck_end", Depth.Deck + 1) },
    };

    static SceneObject Deck() => new("deck", at: (0, Ground))
    {
        new BoxCollider(DeckLength, 4) { Offset = new(0, -2.0075f), Friction = 0.9f },
        Enumerable.Range(0, (int)(DeckLength / PlankLength)).Select(i =>
            new SceneObject("plank", at: ((i + 0.5f) * PlankLength - DeckLength / 2, 0)) { new Sprite("blocks/yard/deck", Depth.Deck) }),
    };
}
