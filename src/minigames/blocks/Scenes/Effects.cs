/*
 * Builds the puff and the firework as fresh objects on each call. MainScene passes the methods
 * themselves to the game and its firework controller, so that an effect can be made anew whenever
 * it is wanted.
 */
using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>The particles that the game sets off, each of which clears itself away.</summary>
static class Effects
{
    public static SceneObject Puff()
    {
        // At 2099 the puff covers the blocks, the lawn and the menus, but stays behind the hand
        // and the dialogs.
        var puff = Bursts.Puff(Depth.Hand - 1).Automatic();
        puff.Get<ParticleEmitter>().DestroyWhenDone = true;
        return puff;
    }

    /// <summary>
    /// The body runs on each call, so Rng.Pick gives the sparks of one firework a single colour,
    /// and the next may differ.
    /// </summary>
    public static SceneObject Firework() => new("firework")
    {
        new ParticleEmitter("kit/glow", Depth.Effects)
        {
            Burst = 1, Lifetime = 0.3f, Size = 2.4f, Color = Palette.Cream, SizeOverLife = ParticleEmitter.Twinkle, DestroyWhenDone = true,
        },
        new ParticleEmitter("blocks/yard/spark", Depth.Effects)
        {
            Burst = 36, Spread = 360, Speed = (4.2f, 5), Drag = 2.8f, Gravity = 0.14f, Lifetime = (1, 1.5f), Size = (0.8f, 1.2f),
            Spin = (-240, 240), Color = Rng.Pick([Palette.Coral, Palette.Sun, Palette.Orange, Palette.Night, Palette.Lilac]),
        },
        new ParticleEmitter("kit/sparkle", Depth.Effects)
        {
            Burst = 18, Spread = 360, Speed = (1, 3), Drag = 2.8f, Gravity = 0.1f, Lifetime = (0.8f, 1.3f), Size = (0.4f, 0.7f),
            Colors = [Palette.Sun, Color.White], SizeOverLife = ParticleEmitter.Twinkle,
        },
    };
}
