namespace quib.wimsel;

/// <summary>Falling snow: over the whole world, and from Morv's own little cloud.</summary>
static class Snow
{
    /// <summary>Wide enough to go on covering the view while it is carried a page to either side.</summary>
    public static SceneObject OverTheWorld()
    {
        var flakes = Flakes(new(56, 12), rate: 70, lifetime: 5, local: false);
        flakes.ColorOverLife = ParticleEmitter.FadeInAndOut;
        return new("snowfall", at: (0, 4)) { new SnowPositionController { snowParticleSystem = flakes }, flakes };
    }

    public static SceneObject Cloud()
    {
        var face = Art.Sprite("toys/snow_cloud", Depth.Front + 1, scale: 0.85f).TintedAtNight(Art.Lamplight);
        return new("snow_cloud")
        {
            new PropCloudSnow { playSnowOn = [ZONE.Morv] },
            new BoxCollider(2.8f, 1.5f) { IsTrigger = true },
            new PressFeedback(face, "s_sfx_generic_sparkle"),
            new SceneObject("float") { ClipPlayer.Looping(new Clip("float", 4).MoveY(0, 0.14, 0)), face },
            new SceneObject("flakes", at: (0, -0.3f)) { Flakes(new(2.3f, 0.1f), rate: 11, lifetime: 4.2f, local: true) },
        };
    }

    static ParticleEmitter Flakes(Vector2 area, float rate, float lifetime, bool local) =>
        new(["toys/snow", "toys/snow", "toys/snowflake"], Depth.Front)
        {
            PlayOnEnable = false, Local = local, Area = area, Rate = rate, Lifetime = lifetime, Angle = -90, Speed = (1, 1.6f),
            Gravity = 0.01f, Wander = new(0.5f, 0.1f), Size = (0.6f, 1.1f), Spin = (-50, 50),
        };
}
