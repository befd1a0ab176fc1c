namespace quib.wimsel.assets;

/// <summary>
/// The particles of a reward. Each recipe waits for <see cref="ParticleEmitter.Play"/>, unless it is <see cref="Automatic"/> or
/// <see cref="Fire"/>d. They are sized for the world; <see cref="OnCanvas"/> fits one for a panel.
/// </summary>
public static class Bursts
{
    const int OnTop = 900;

    static readonly string[] Stars = ["kit/sparkle", "kit/spark_star"];
    static readonly Color[] Golden = [Palette.Sun, Palette.Cream, Color.White, Color.Hex(0xffe27a)];

    /// <summary>A flash and a ring of golden stars.</summary>
    public static SceneObject Sparkle(int order = OnTop) => new("sparkle")
    {
        new ParticleEmitter("kit/glow", order)
        {
            PlayOnEnable = false, Local = true, Burst = 1, Lifetime = 0.35f, Size = 1.8f, Color = Palette.Cream,
            SizeOverLife = ParticleEmitter.Twinkle,
        },
        new ParticleEmitter(Stars, order)
        {
            PlayOnEnable = false, Local = true, Burst = 16, Spread = 360, Radius = (0.1f, 0.3f), Speed = (2, 5.5f), Drag = 3.5f,
            Gravity = 0.1f, Lifetime = (0.55f, 0.95f), Size = (0.5f, 1.05f), Spin = (-200, 200),
            Colors = Golden, SizeOverLife = ParticleEmitter.Twinkle,
        },
    };

    /// <summary>A fountain of paper that flutters down.</summary>
    public static SceneObject Confetti(int order = OnTop) => new("confetti")
    {
        new ParticleEmitter(["kit/confetti", "kit/confetti", "kit/confetti_curl", "kit/spark_star"], order)
        {
            PlayOnEnable = false, Local = true, Burst = 90, Spread = 130, Speed = (5, 19), Drag = 2.4f, Gravity = 0.6f,
            Wander = new(0.9f, 0.2f), Lifetime = (1.8f, 3), Size = (0.7f, 1.15f), Rotation = (0, 360), Spin = (-380, 380),
            Colors = Palette.Party,
        },
    };

    /// <summary>Little clouds, for something that appears, lands or goes.</summary>
    public static SceneObject Puff(int order = OnTop) => new("puff")
    {
        new ParticleEmitter("kit/puff", order)
        {
            PlayOnEnable = false, Local = true, Burst = 8, Spread = 360, Radius = 0.2f, Speed = (1.5f, 3), Drag = 4,
            Lifetime = (0.4f, 0.65f), Size = (0.6f, 1.1f), Rotation = (0, 360), Spin = (-60, 60),
            Color = Palette.Cream, SizeOverLife = ParticleEmitter.Twinkle,
        },
    };

    /// <summary>Stars that keep winking over an area, in world units, from the moment that the object is active.</summary>
    public static SceneObject Twinkle(float width, float height, int order = OnTop) => new("twinkle")
    {
        new ParticleEmitter("kit/sparkle", order)
        {
            Local = true, Rate = 3 + width * height / 2, Area = new(width, height), Speed = (0, 0.3f), Lifetime = (0.6f, 1.1f),
            Size = (0.4f, 0.9f), Colors = Golden, SizeOverLife = ParticleEmitter.Twinkle,
        },
    };

    /// <summary>Scales an effect to canvas units, and has it drawn in its place among the panel's parts.</summary>
    public static SceneObject OnCanvas(this SceneObject effect)
    {
        effect.Transform.LocalScale /= Canvas.WorldScale;
        effect.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Order = 0);
        return effect;
    }

    /// <summary>Has an effect go off whenever it becomes active, as with its panel.</summary>
    public static SceneObject Automatic(this SceneObject effect, float delay = 0)
    {
        effect.FindAllBelow<ParticleEmitter>().ForEach(emitter => (emitter.PlayOnEnable, emitter.Delay) = (true, delay));
        return effect;
    }

    /// <summary>Sets an effect off once at a point of the world, after which it is gone: <c>Bursts.Sparkle().Fire(where)</c>.</summary>
    public static void Fire(this SceneObject effect, Vector2 at, SceneObject? parent = null)
    {
        effect.Get<ParticleEmitter>().DestroyWhenDone = true;
        effect.Automatic().Spawn(parent).Transform.Position = at;
    }
}
