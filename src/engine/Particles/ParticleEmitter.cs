namespace quib.engine;

/// <summary>
/// Throws out small pictures: <c>new ParticleEmitter("kit/sparkle", order: 9) { Burst = 12, Speed = (1, 3), Spread = 360 }</c>.
/// It plays when it is enabled. An emitter with a <see cref="Rate"/> goes on until it is stopped or its <see cref="Duration"/> is over.
/// Playing, pausing, stopping and being alive take in the emitters on and below its object, so an effect can have layers.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, ITinted
{
    public ParticleEmitter(string picture, int order = 0) : this([picture], order) { }

    /// <summary>Each particle takes one of the pictures.</summary>
    public ParticleEmitter(string[] pictures, int order = 0) => (Pictures, Order) = (Array.ConvertAll(pictures, Picture.Load), order);

    /// <summary>Holds full opacity for most of a life, then fades.</summary>
    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Swells quickly and shrinks away.</summary>
    public static Curve Twinkle { get; } = new((0, 0), (0.15f, 1), (0.5f, 0.85f), (1, 0));

    public Picture[] Pictures { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by every <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the burst and the start of the rate.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which the rate runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime already: for snow and clouds that are there from the first frame.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys its object once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>Whether particles move and scale with the object. Otherwise they are left behind in the world.</summary>
    public bool Local { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; set; }

    /// <summary>The direction of the throw in the object's own space; 90 is up.</summary>
    public float Angle { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Angle"/>; 360 is all round.</summary>
    public float Spread { get; set; }

    public Between Speed { get; set; }

    public Between Lifetime { get; set; } = 1;

    /// <summary>A multiple of the picture's own size.</summary>
    public Between Size { get; set; } = 1;

    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns each picture's right-hand side the way that it flies.</summary>
    public bool FaceTravel { get; set; }

    /// <summary>Tints the particles born from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these tints as well.</summary>
    public Color[] Colors { get; set; } = [];

    public Gradient? ColorOverLife { get; set; } = FadeOut;

    public Curve? SizeOverLife { get; set; }

    /// <summary>A multiple of the world's gravity; changing it changes the fall of those in the air.</summary>
    public float Gravity { get; set; }

    /// <summary>Roughly the share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Added to the x velocity of every particle in the air: wind, or the scrolling of a course.</summary>
    public float VelocityX { get; set; }

    /// <summary>The top speed of a slow wandering, different for each particle: for flakes, notes and fireflies.</summary>
    public Vector2 Wander { get; set; }

    /// <summary>The layers whose colliders, triggers too, end a particle and tell their <see cref="IParticleHitHandler"/>s.</summary>
    public Layers Hits { get; set; }
}
