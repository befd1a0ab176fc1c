/*
 * Builds two toys for the glade. Balloons gathers three swaying tethers at one weight, and
 * Fireflies pairs an emitter that does not start by itself with the PropFireFlies that starts it
 * at night.
 */
namespace quib.wimsel;

/// <summary>The balloons and fireflies of Noddo's glade.</summary>
static class GladeToys
{
    public static SceneObject Balloons() => new("balloons")
    {
        Balloon("teal", length: 2.1f, lean: 26.5f, order: 2),
        Balloon("sun", length: 3.31f, lean: 16, order: 4),
        Balloon("coral", length: 4.7f, lean: 9.5f, order: 0),
        Art.Sprite("toys/balloon_weight", Depth.Props + 6).TintedAtNight(Art.Lamplight),
    };

    public static SceneObject Fireflies() => new("fireflies")
    {
        new PropFireFlies(),
        new ParticleEmitter("toys/firefly", Depth.Front)
        {
            PlayOnEnable = false, Local = true, Delay = 1.5f, Rate = 5, Area = new(16, 6), Wander = new(0.7f, 0.5f), Lifetime = (3, 5),
            Size = (0.8f, 1.3f), Rotation = (-25, 25), ColorOverLife = ParticleEmitter.FadeInAndOut,
        },
    };

    static SceneObject Balloon(string colour, float length, float lean, int order)
    {
        // This order of 1 is relative: PropBalloon adds its own to it, while the string is set to
        // that order exactly. With orders 0, 2 and 4 the strings land on 0, 2, 4 and the faces on
        // 1, 3, 5 above Depth.Props, all behind the weight at 6.
        var face = Art.Sprite("toys/balloon_" + colour, 1);
        // Thirteen points make one and a half waves, 0.07 to either side. The last has a sine of
        // zero, so the string ends at (0, length), where the balloon hangs.
        var twine = Enumerable.Range(0, 13).Select(i => new Vector2(0.07f * float.SinPi(i / 4f), length * i / 12));
        return new("tether", at: (0, 0.45f), rotation: lean)
        {
            new PropBalloon { orderInLayer = Depth.Props + order },
            new Line { Points = [.. twine], Width = 0.04f, Color = Palette.Plum },
            ClipPlayer.Looping(new Clip("sway", 3.5f + order * 0.3f).Rotate(-2.5, 2.5, -2.5), startTime: order),
            new SceneObject("balloon_" + colour, at: (0, length))
            {
                new CircleCollider(0.68f) { Offset = new(0, 0.95f), IsTrigger = true },
                new PlayParticlesOnTouch(),
                new PressFeedback(face, "s_sfx_boing"),
                face.TintedAtNight(Art.Lamplight),
                Bursts.Sparkle().At(0, 0.95f),
            },
        };
    }
}
