namespace quib.wimsel.morvs.salon;

/// <summary>The recipes of Morv's hair, and of what is cut from it.</summary>
static class Mane
{
    const float OutlineWidth = 5 / Staging.PixelsPerUnit;

    /// <summary>
    /// The reach at rest is about a child's fingertip, so that even a finger held still is seen to work. One stroke of the
    /// clippers takes about half the length off what it passes.
    /// </summary>
    public static HairSystem System() => new()
    {
        length = 0.72f, fringe = 100, minMaxAreaEffect = new(1.9f, 3), minMaxEffectAmount = new(7, 60), gustiness = 30, trimRate = 0.6f,
        room = new(Staging.Uncovered.Min - Staging.HeadY * Vector2.UnitY, Staging.Uncovered.Max - Staging.HeadY * Vector2.UnitY),
    };

    public static SceneObject Follicle() => new("hairFollicle")
    {
        new HairFollicle
        {
            width = 1, stiffness = 0.85f, curlPitch = 0, curlFrequency = 0.33f, resolution = 12, hairStrandSpacing = 0.3f, droop = 0.95f,
        },
    };

    public static SceneObject Strand() => new SceneObject("hair")
    {
        new Hair { hairColour = Palette.Orange, minMaxLength = new(0, 4.7f), minMaxCurlPitch = new(0, 0.3f) },
    }.With(Lock());

    public static SceneObject Link() => new("HairController")
    {
        new HairController { rigidBody = new() { Mass = 9, Drag = 200 } },
        new CostumeMarker { type = CostumeMarker.TYPE.Hair, radius = 1.3f },
    };

    /// <summary>The two pools that the hair system cuts into.</summary>
    public static SceneObject Offcuts(HairSystem hair) => new("offcuts")
    {
        new SceneObject("pieces") { (hair.cutHairPool = new() { id = "Cut hair", poolSize = 48, poolItem = new(Piece) }) },
        new SceneObject("clippings") { (hair.cutHairParticlePool = new() { id = "Clippings", poolSize = 32, poolItem = new(Clippings) }) },
    };

    static Entity[] Lock() =>
        [new HairLine(), .. Enum.GetValues<HairCoat.Kind>().Select(kind => new HairCoat(kind) { OutlineWidth = OutlineWidth })];

    static SceneObject Piece() => new SceneObject("cut_hair") { new HairCut { gravityScale = 2 } }.With(Lock());

    static SceneObject Clippings() => new("cut_hair_particles")
    {
        new ParticleEmitter("salon/effects/clipping", Staging.Clippings)
        {
            PlayOnEnable = false, Burst = 6, MaxParticles = 6, Spread = 360, Radius = (0, 0.4f), Speed = (1.5f, 5),
            Gravity = 1.2f, Drag = 1,
            Lifetime = (0.7f, 1.2f), Size = (0.8f, 1.5f), Rotation = (0, 360), Spin = (-300, 300),
        },
    };
}
