/*
 * Builds the pickup that Islands hands to every platform layout as its collectable. The
 * Collectable gets all the menu's pictures and the one Sprite to show them on, while the bubble
 * and the burst are children drawn behind and in front of it. The thought bubble in Prompts takes
 * its pictures from here too.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipe of a pickup: one of the picnic's foods, in a bubble that tells it from the scenery.</summary>
static class Food
{
    // All but the bone, which is Dravo's.
    static readonly int[] Menu = [1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13];

    /// <summary>
    /// "icon" and "bubble" are the names of children in Build and must match them. The icon swells
    /// until 0.07 and is gone at 0.25; the bubble has faded by 0.2, so nothing is left when the
    /// clip ends.
    /// </summary>
    static readonly Clip Eaten = new Clip("eaten", 0.25f)
        .Scale("icon", (0, 1), (0.07, 1.25), (0.25, 0, Ease.InQuad))
        .Rotate("icon", 0, 70)
        .Scale("bubble", (0, 1), (0.2, 1.7, Ease.OutQuad))
        .Alpha("bubble", (0, 1), (0.2, 0));

    public static readonly Template Template = new(Build);

    /// <summary>
    /// The number is padded to three digits: 4 gives sp_prop_food_004_item.
    /// </summary>
    public static string PictureOf(int food) => $"wimsel/props/food/sp_prop_food_{food:000}_item";

    static SceneObject Build()
    {
        // Made first because the Collectable and the "icon" child must share this one Sprite.
        var icon = new Sprite(order: Set.Food);
        return new("food")
        {
            new Collectable
            {
                icons = [.. Menu.Select(food => Picture.Load(PictureOf(food)))],
                iconRenderer = icon,
                pulseSpeed = 0.45f,
                pulseAmount = 0.18f,
                pulseEasing = Curve.Of(Ease.InOutSine),
            },
            new BoxCollider(1.1f, 1.3f),
            new FlowElement { AnimationOut = [Eaten] },
            new SceneObject("bubble", scale: 0.94f) { new Sprite("foodrun/scenery/halo", Set.Food - 1) },
            new SceneObject("icon", scale: 0.72f) { icon },
            new SceneObject("burst")
            {
                new ParticleEmitter(["kit/spark_star", "kit/sparkle", "foodrun/scenery/crumb"], Set.Food + 1)
                {
                    PlayOnEnable = false, Local = true, Burst = 12, MaxParticles = 12, Spread = 360, Speed = (2.5f, 5.5f), Drag = 3.5f,
                    Gravity = 0.25f, Lifetime = (0.45f, 0.75f), Size = (0.55f, 1), Spin = (-240, 240),
                    Colors = [Palette.Sun, Palette.Cream, Palette.Orange], SizeOverLife = ParticleEmitter.Twinkle,
                },
            },
        };
    }
}
