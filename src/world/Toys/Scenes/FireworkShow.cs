namespace quib.wimsel;

/// <summary>The fireworks, and the buttons that start and end their show.</summary>
static class FireworkShow
{
    public static SceneObject Build() => new("fireworks")
    {
        new ObjectPool { id = "Fireworks" },
        new FireworkManager
        {
            m_fireworkInstances =
            [
                Firework(Palette.Sun, Palette.Coral, "kit/spark_star"),
                Firework(Palette.Pink, Palette.Cream, "kit/heart", size: 0.4f),
                Firework(Color.Hex(0x7ff0e0), Palette.Lawn, "kit/sparkle"),
                Firework(Palette.Orange, Palette.Sun, "kit/sparkle"),
                Firework(Color.Hex(0xd9b8ff), Palette.Sky, "kit/spark_star"),
            ],
        },
    };

    /// <summary>For the world's main panel, beside the day and night button.</summary>
    public static SceneObject StartButton()
    {
        return Buttons.For(GameButton.ACTION.Replay, "btn_fireworks", "fireworks")
            .Pin(Anchor.TopRight, -Buttons.Inset - 122, -Buttons.Inset).PopsIn(0.15f);
    }

    /// <summary>In a group of its own, so that the main panel is still the one to come back to.</summary>
    public static SceneObject Panel() => WorldMenus.Group("fireworks", Panels.Sheet(
        FireworkManager.PanelID, new MenuPanel(),
        Buttons.For(GameButton.ACTION.Close, "btn_fireworks_close", "down")
            .Pin(Anchor.BottomRight, -Buttons.Inset, Buttons.Inset).PopsIn(sound: "s_prompt_touch_sky")));

    /// <summary>A flash, a ring of streaks, shapes within it, and glitter that hangs in the air.</summary>
    static Template Firework(Color ring, Color heart, string shape, float size = 0.8f) => new(() => new("firework")
    {
        new ParticleEmitter("kit/glow", Depth.Effects)
        {
            PlayOnEnable = false, Burst = 1, Lifetime = 0.45f, Size = 2.6f, Color = ring, SizeOverLife = ParticleEmitter.Twinkle,
        },
        new ParticleEmitter("toys/spark", Depth.Effects + 1)
        {
            PlayOnEnable = false, Burst = 64, Spread = 360, Speed = (5.5f, 7.5f), Drag = 2.4f, Gravity = 0.1f, Lifetime = (1.1f, 1.5f),
            Size = (1, 1.5f), FaceTravel = true, Color = ring,
        },
        new ParticleEmitter(shape, Depth.Effects + 2)
        {
            PlayOnEnable = false, Burst = 20, Spread = 360, Speed = (1.5f, 4.5f), Drag = 2.4f, Gravity = 0.12f, Lifetime = (1.2f, 1.8f),
            Size = (0.6f * size, size), Spin = (-90, 90), Color = heart,
        },
        new ParticleEmitter("kit/sparkle", Depth.Effects + 3)
        {
            PlayOnEnable = false, Delay = 0.6f, Duration = 0.7f, Rate = 40, Spread = 360, Radius = (0.8f, 2.9f), Gravity = 0.08f,
            Lifetime = 0.6f, Size = (0.3f, 0.6f), SizeOverLife = ParticleEmitter.Twinkle,
        },
    });
}
