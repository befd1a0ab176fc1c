/*
 * Builds the title's picture tree together with the three clips that move it. The clips find their
 * targets by object name, and Art.Sprite takes that name from the last part of the picture's path,
 * so renaming a picture also means changing its clip. GMC_World plays "init" at once, "enter"
 * after a wait of 2 seconds and "exit" 5 seconds later, which matches the length of "enter".
 */
namespace quib.wimsel;

/// <summary>The title that bounces in under a rainbow, with the cast peeping round it, before the camera comes down.</summary>
static class IntroLogo
{
    public static SceneObject Build() => new("intro_logo")
    {
        new ClipPlayer(new Clip("init", 0).Hide("title"), Enter(), Exit()),
        new SceneObject("title")
        {
            Art.Sprite("sky/rainbow", Depth.Far, y: 0.2f),
            Cast.All.Select((character, i) => Art.Sprite(character.Portrait, Depth.Far + 1, x: 2.5f * i - 6.25f, y: -3.1f, scale: 0.75f)),
            Art.Sprite("kit/logo", Depth.Far + 2, y: 0.2f),
            new SceneObject("twinkles")
            {
                new ParticleEmitter("kit/sparkle", Depth.Far + 3)
                {
                    Rate = 7, Area = new(13, 5), Size = (0.4f, 0.9f), Lifetime = 1.2f, SizeOverLife = ParticleEmitter.Twinkle,
                },
            },
        },
    };

    static Clip Enter() => Cast.All.Index().Aggregate(
        new Clip("enter", 5)
            .Scale("rainbow", (0, 0), (0.8, 1, Ease.OutBack))
            .Scale("logo", (0.3, 0), (1.5, 1, Ease.OutElastic))
            .Rotate("logo", (0.3, -8), (1.2, 2), (2.4, -1.5), (3.6, 1.5), (5, 0))
            .Call(0.5f, _ => SoundManager.Instance.Play("s_voice_logo")),
        (clip, member) =>
        {
            // Each member starts 0.15 after the one before: the first at 1, the third at 1.3. The
            // last sway key, at start + 2.2, has to stay below the closing key at 5.
            double start = 1 + 0.15 * member.Index;
            return clip
                .Scale(member.Item.Name, (start, 0), (start + 0.4, 1, Ease.OutBack))
                .Rotate(member.Item.Name, (start, 0), (start + 0.6, 8), (start + 1.4, -8), (start + 2.2, 8), (5, 0));
        });

    static Clip Exit() => new Clip("exit", 1).Scale("title", (0, 1), (0.9, 0, Ease.InBack)).Hide("title", from: 0.9f);
}
