/*
 * Builds a planted seed around PropSeed, which sits at the root and drives the plant, the bubble,
 * the halo and the two emitters it is handed. PropSeed plays the plant's clips by name, so the
 * names here must match its calls. GardenScene passes Template to the patch as its source of
 * seeds.
 */
namespace quib.wimsel;

/// <summary>The recipe of a planted seed.</summary>
static class SeedScene
{
    /// <summary>
    /// Each key is time, width, height: it starts flat at 0.45 of its height, shoots up to 1.22 and
    /// settles at 1.
    /// </summary>
    static readonly Clip Spring = new Clip("spring", 0.6f)
        .Stretch((0, 1.1, 0.45), (0.16, 0.9, 1.22, Ease.OutQuad), (0.32, 1.05, 0.92), (0.46, 0.98, 1.03), (0.6, 1, 1));

    static readonly Clip Drink = new Clip("drink", 0.3f).Stretch((0, 1, 1), (0.15, 0.96, 1.08), (0.3, 1, 1));

    static readonly Clip Wiggle = new Clip("wiggle", 0.55f)
        .Rotate(0, 6, -5, 3, -1, 0)
        .Stretch((0, 1.08, 0.85), (0.2, 0.97, 1.06), (0.55, 1, 1));

    /// <summary>
    /// The plant has shrunk to nothing at 0.75 s, the clip's full length. PullAndCollect waits just
    /// that long before Collect destroys the seed, so the plant does not vanish in mid-air.
    /// </summary>
    static readonly Clip Pull = new Clip("pull", 0.75f)
        .MoveY((0, 0), (0.14, 0), (0.5, 2.2, Ease.OutCubic), (0.75, 2.4))
        .Stretch((0, 1, 1), (0.14, 0.8, 1.3), (0.3, 1.1, 1), (0.5, 1.1, 1.1), (0.75, 0, 0, Ease.InBack))
        .Rotate((0.14, 0), (0.35, 10), (0.75, -14));

    static readonly Clip Wish = new Clip("wish", 1.6f).MoveY(0, 0.1, 0).Rotate(-4, 4, -4);

    /// <summary>
    /// Stands below the clips because static initialisers run from top to bottom, and Build uses
    /// them.
    /// </summary>
    public static Template<PropSeed> Template { get; } = new(Build);

    static SceneObject Build()
    {
        // The clips play on this child, so that the root, with its collider and bubble, keeps its
        // shape.
        var plant = new SceneObject("plant", scale: 1.15f) { new Sprite(), new ClipPlayer(Spring, Drink, Wiggle, Pull) };
        var sparkle = Bursts.Sparkle(Depth.Effects).At(0, 1.4f);
        // PropSeed emits dropCounter % 2 droplets for each hit, so every second drop makes a
        // splash.
        var splash = new ParticleEmitter(GardenScene.Pictures + "droplet", Depth.Props + 30)
        {
            PlayOnEnable = false, Local = true, Spread = 110, Area = new(1.2f, 0.15f), Speed = (1.5f, 2.8f), Gravity = 1,
            Lifetime = (0.25f, 0.4f), Size = (0.4f, 0.6f), FaceTravel = true,
        };
        // The clip scales the inner "bubble", while Ripen shrinks this outer object, so the two do
        // not overwrite each other.
        var bubble = new SceneObject("thirst", at: (0.3f, 0.75f))
        {
            new ClipPlayer { PlayOnEnable = new Clip("appear", 1).Scale("bubble", (0.6, 0), (1, 1, Ease.OutBack)) },
            new SceneObject("bubble")
            {
                Art.Sprite(GardenScene.Pictures + "thirst", Depth.Props + 20).With(ClipPlayer.Looping(Wish, Rng.Value)),
            },
        };
        // Inactive until Ripen switches it on, which also starts the clip that fades the glow in.
        var halo = new SceneObject("halo", at: (0, 1.4f), active: false)
        {
            new SceneObject("glow", scale: 2.1f) { new Sprite("kit/glow", Depth.Props - 1) { Color = Color.Hex(0xfff6c8) } },
            Bursts.Twinkle(1.6f, 2, Depth.Props + 20),
            new ClipPlayer { PlayOnEnable = new Clip("dawn", 0.6f).Alpha("glow", 0, 1) },
        };
        var seed = new SceneObject("seed")
        {
            new PropSeed
            {
                // The count is tested before it is raised, so 60 means that the 61st drop brings a
                // stage. Four pictures take three stages, or 183 drops, about three seconds at the
                // can's 60 a second.
                site = SITE.Patch, maxDropCount = 60, spriteRenderer = plant.Get<Sprite>(), motion = plant.Get<ClipPlayer>(),
                ps = sparkle.Get<ParticleEmitter>(), splash = splash, thirstBubble = bubble, halo = halo,
            },

            // As wide as its whole place, so that no water is wasted between two seeds.
            new BoxCollider(GardenScene.Spacing, 0.3f) { Offset = new(0, -0.1f), IsTrigger = true },
            plant.TintedAtNight(Art.Lamplight),
            sparkle,
            bubble,
            halo,
            new SceneObject("splash") { splash },
        };
        // The can's stream hits only this layer, so without it no drop would reach OnParticleHit.
        seed.Layer = GardenScene.Soil;
        return seed;
    }
}
