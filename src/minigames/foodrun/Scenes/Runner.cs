namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipe of Pumbo as he runs. His position is the middle of the ball that he stands on.</summary>
static class Runner
{
    const float Radius = 0.8f;

    public static SceneObject Build()
    {
        var figure = new Skeleton("foodrun/pumbo_side", RunnerClips.All()) { Order = Set.Runner, CrossFade = 0.12f };
        var (dust, stars, shadow) = (Dust(), Stars(), new Sprite("foodrun/scenery/shadow", Set.Shadow));

        // The second check trails him, so that a jump just after the edge still counts.
        SceneObject[] checks = [new("ground_check", at: (0, 0.12f - Radius)), new("ground_check", at: (-0.7f, 0.12f - Radius))];
        var player = new Player
        {
            groundChecks = [.. checks.Select(check => check.Transform)],
            groundRadius = 0.26f,
            groundMask = Set.GroundLayer,
            landingAngle = 16,

            // The time also runs on the way up, so it must outlast a whole jump.
            fallCheckTime = 1.6f,
        };

        return new("runner")
        {
            new RunnerFlourishes { player = player, figure = figure, dust = dust, stars = stars, shadow = shadow },
            new SceneObject("shadow") { shadow },
            new SceneObject("pumbo", at: (Set.RunnerX, Set.GroundY + Radius))
            {
                player,
                new Body { Mass = 8, GravityScale = 1.1f, FreezeX = true, FreezeRotation = true },
                new CircleCollider(Radius) { Friction = 0 },
                new SceneObject("reach", at: (0.15f, 0.45f)) { new CircleCollider(0.95f) { IsTrigger = true } },

                // Well above his feet: a platform that he meets at tummy height turns solid, and he scrambles up on it.
                new SceneObject("floor_base", at: (0, -0.08f), tag: OneWayCollider.FloorTag),
                checks,
                new SceneObject("figure", at: (0, -Radius - 0.04f)) { figure },
                new SceneObject("feet", at: (0, 0.1f - Radius)) { new SceneObject("dust") { dust }, new SceneObject("stars") { stars } },
            },
        };
    }

    static ParticleEmitter Dust() => new("kit/puff", Set.Runner - 1)
    {
        PlayOnEnable = false, Burst = 6, Spread = 170, Speed = (1, 2.4f), Drag = 4, VelocityX = -3.5f, Area = new(0.9f, 0),
        Lifetime = (0.3f, 0.5f), Size = (0.4f, 0.7f), Rotation = (0, 360), Color = Palette.Cream, SizeOverLife = ParticleEmitter.Twinkle,
    };

    static ParticleEmitter Stars() => new("kit/spark_star", Set.Runner - 1)
    {
        PlayOnEnable = false, Burst = 10, Angle = 270, Spread = 200, Speed = (2, 4), Drag = 3, VelocityX = -3, Spin = (-200, 200),
        Lifetime = (0.5f, 0.8f), Size = (0.6f, 1), Colors = Palette.Party, SizeOverLife = ParticleEmitter.Twinkle,
    };
}
