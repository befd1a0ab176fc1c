/*
 * Builds the skater as a physics body with a separate figure inside it. The outer object holds the
 * body, the colliders and the components that steer; the figure holds the skeleton, its clips and
 * the particles. SkaterStance and SkaterCrouch get the figure's transform, so they can pose him
 * without moving the body. The emitters are made first and given to PlayerParticles, which decides
 * when they play.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of Dravo on his board.</summary>
static class Skater
{
    /// <summary>
    /// The circle's lowest point is its offset less its radius: WheelRadius - RideHeight -
    /// WheelRadius = -RideHeight. With the skater placed at RideHeight, the wheels touch y = 0. The
    /// circle is solid and meets only course pieces; the box is a trigger and meets everything
    /// else, so pickups do not push him.
    /// </summary>
    public static SceneObject Build()
    {
        var (sparks, lines, dust) = (Sparks(), SpeedLines(), Dust());
        // Drawn by the "shadow" object and also handed to SkaterStance, so both must share this
        // one sprite.
        var shadow = new Sprite("skate/effects/shadow", Depth.Shadow);
        // Lowered by the RideHeight that the skater is raised by, so the figure's own origin
        // starts at ground level.
        var figure = new SceneObject("dravo", at: (0, -Player.RideHeight))
        {
            new Skeleton("skate/skater") { Order = Depth.Skater },
            SkaterClips.States(),
            new PlayerAnimator(),
            new PlayerParticles
            {
                grindParticles = sparks, ridingParticles = lines, landingParticles = dust,
                speedLineRate = new((4, 0), (9, 6), (12, 10), (15, 40)),
            },
            new SceneObject("sparks", at: (-0.3f, 0.05f)) { sparks },
            new SceneObject("speed_lines", at: (-1.6f, 1.8f)) { lines },
            new SceneObject("dust", at: (0, 0.15f)) { dust },
        };

        // A floaty jump, a little over three units high and a second long, leaves a small child time to tap again.
        return new("skater", at: (0, Player.RideHeight))
        {
            new Body { GravityScale = 2.1f, FreezeX = true, FreezeRotation = true },
            new CircleCollider(SlopeRider.WheelRadius)
            {
                Offset = new(0, SlopeRider.WheelRadius - Player.RideHeight), Friction = 0, Meets = CoursePieceObject.Layer,
            },
            new BoxCollider(2, 4.1f) { IsTrigger = true, Offset = new(0.1f, 0.85f), Meets = ~CoursePieceObject.Layer },
            new Player { jumpForce = 600 },
            new PlayerControls(),
            new PlayerTricks(),
            new CollisionManager(),
            new SlopeRider(),
            new SkaterStance(figure.Transform, shadow),
            new SkaterCrouch(figure.Transform),
            new SceneObject("shadow") { shadow },
            figure,
        };
    }

    /// <summary>
    /// Does not play on its own, since sparks belong only to a grind. At 60 a second, living 0.3 to
    /// 0.55 seconds, some 18 to 33 show at once.
    /// </summary>
    static ParticleEmitter Sparks() => new(["kit/spark_star", "kit/sparkle"], Depth.Effects)
    {
        PlayOnEnable = false, Rate = 60, Angle = 152, Spread = 50, Speed = (6, 13), Gravity = 1.4f, Lifetime = (0.3f, 0.55f),
        Size = (0.6f, 1.2f), Spin = (-400, 400), Colors = [Palette.Sun, Palette.Sun, Palette.Orange, Color.White],
        SizeOverLife = ParticleEmitter.Twinkle,
    };

    /// <summary>
    /// Sets no rate, because PlayerParticles holds the curve for it: from 0 at 4 up to 40 at 15.
    /// </summary>
    static ParticleEmitter SpeedLines() => new("skate/effects/speed_line", Depth.Shadow)
    {
        PlayOnEnable = false, Area = new(0.6f, 3), Lifetime = (0.3f, 0.5f), Size = (0.7f, 1.2f),
        ColorOverLife = ParticleEmitter.FadeInAndOut,
    };

    /// <summary>
    /// A single burst of six puffs for a landing; the drag slows them down.
    /// </summary>
    static ParticleEmitter Dust() => new("kit/puff", Depth.Shadow)
    {
        PlayOnEnable = false, Burst = 6, Area = new(1.8f, 0.1f), Spread = 170, Speed = (1, 2.5f), Drag = 3, Lifetime = (0.3f, 0.5f),
        Size = (0.5f, 0.9f), Rotation = (0, 360), SizeOverLife = ParticleEmitter.Twinkle,
    };
}
