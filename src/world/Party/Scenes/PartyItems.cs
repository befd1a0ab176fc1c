/*
 * Registers templates under the addresses by which the party's items are looked up. The icon is
 * one template for the whole site, while each popper has its own, under the path that
 * PartyItem.Path gives once the two colours are taken out of an id. A popper's object plays by
 * itself when it is created: its components make the sound, throw the confetti and shrink the
 * picture away.
 */
using static quib.wimsel.PropParty;

namespace quib.wimsel;

/// <summary>The packaged recipes of the party's items: their icon, and the burst of each popper.</summary>
static class PartyItems
{
    /// <summary>
    /// Poppers are numbered from 1, so the last of the five is the one whose pieces drift upwards.
    /// </summary>
    const int Poppers = 5, Bubbles = 5;

    static readonly Clip Bang = new Clip("bang", 1)
        .Stretch((0, 1.35, 0.8), (0.1, 0.95, 1.5), (0.25, 1.25, 1.2), (0.7, 1.2, 1.2), (1, 0, 0, Ease.InBack))
        .MoveY((0, 0), (0.12, -0.5, Ease.OutQuad), (0.5, -0.2));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(AIconMaker.PathPrefix + SITE.Party, () => new Template(Icon));
        // Each turn of foreach has its own number, so a recipe that runs later still builds the
        // right popper.
        foreach (int number in Enumerable.Range(1, Poppers))
            catalogue.AddResource(PartyItem.PathOf($"popper_{number:000}"), () => new Template(() => Popper(number)));
    }

    static SceneObject Icon()
    {
        // Pattern and line become children of the cloth, so hiding the cloth object hides them too
        // and leaves the plain picture.
        var (plain, cloth, pattern) = (Fit("plain", "flag_mask"), Fit("flag", "flag_mask"), Fit("pattern", "flag_001"));
        var maker = new IconMakerParty
        {
            baseImage = plain.Get<UiImage>(), buntingObject = cloth,
            maskImage = cloth.Get<UiImage>(), patternImage = pattern.Get<UiImage>(),
        };
        return new SceneObject("picture") { maker, plain, cloth.With(pattern, Fit("line", "flag_line")) }.Stretched(2);

        static SceneObject Fit(string name, string picture) => Decor.Fitted(name, PartyItem.Folder + picture, 0, 0).Stretched();
    }

    static SceneObject Popper(int number)
    {
        string thrown = $"{PartyItem.Folder}confetti_{number:000}";
        float gravity = number == Bubbles ? -0.05f : 0.35f;
        // The streamer sways at 24 radians a second, about 0.26 seconds a wave, so its half second
        // of throwing holds nearly two waves.
        return new("popper")
        {
            new PartyPopper(),
            new ParticleEmitter(thrown, Depth.Effects)
            {
                DestroyWhenDone = true, Burst = 55, Spread = 190, Speed = (3, 17), Drag = 2.2f, Gravity = gravity, Wander = new(0.9f, 0.2f),
                Lifetime = (2.2f, 3.6f), Size = (0.7f, 1.4f), Rotation = (-40, 40), Spin = (-140, 140), Colors = Palette.Party,
            },
            new SceneObject("streamer", rotation: 90)
            {
                new PartyPopperStreamer { frequency = 24, magnitude = 0.3f },
                new ParticleEmitter(["kit/confetti", "kit/confetti_curl", "kit/spark_star"], Depth.Effects)
                {
                    Rate = 110, Duration = 0.5f, Angle = 0, Spread = 55, Speed = (6, 18), Drag = 2.4f, Gravity = 0.45f,
                    Wander = new(0.9f, 0.2f), Lifetime = (1.8f, 2.8f), Size = (0.6f, 1), Rotation = (0, 360), Spin = (-380, 380),
                    Colors = Palette.Party,
                },
            },
            Bursts.Puff(Depth.Effects).Automatic(),
            new SceneObject("recoil")
            {
                new ClipPlayer { PlayOnEnable = Bang },
                new SceneObject("picture", rotation: 40) { new Sprite(PartyItem.PathOf($"popper_{number:000}"), Depth.Effects + 1) },
            },
        };
    }
}
