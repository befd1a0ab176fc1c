using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>The builder's yard: a long wooden deck to build on, and Tresk who watches from behind it.</summary>
public static class Yard
{
    /// <summary>The top of the deck, a little under the lowest point to which a block can be carried.</summary>
    public const float Ground = -0.08f;

    const float DeckLength = 27, PlankLength = 3, PropLine = 0.16f;

    internal static SceneObject Build() => new("yard")
    {
        Scenery.Distance(),
        Scenery.Heavens(),
        Scenery.Props(PropLine),
        Scenery.Lawn(),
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
}
