/*
 * Builds the backdrop as a tree of layers that follow the camera and slide with the course. Build
 * first makes the emitters and houses, since the scrolling components need the same objects that
 * hang in the tree. Its local functions then wrap each picture in a layer with its own pace and
 * lift. From sky to hedge the pace rises from 0 to 0.6 while the lift falls from 1 to 0.1, and
 * that order gives the sense of depth.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of everything behind the course.</summary>
static class Landscape
{
    // Wider than any window, however far the camera swings.
    const float Width = 64;

    public static SceneObject Build(Transform camera, Transform course)
    {
        // Each emitter goes into the scene and into the BackgroundScroller's list, so both must
        // get this one instance; a second call would make an emitter that nothing scrolls.
        var (clouds, birds, petals) = (Clouds(), Birds(), Petals());
        // The same array serves as the scroller's list and as the layer's children. The scroller's
        // speedModifier repeats the layer's pace of 0.17, so change the two together.
        SceneObject[] houses = [House("burrow"), Mill(), House("towers")];
        return new("landscape")
        {
            new BackgroundScroller { backgroundParticles = [new(clouds, 22), new(birds, 9), new(petals, 1.6f)] },
            new SceneObject("sky", at: camera.Position)
            {
                Parallax(pace: 0, lift: 1),
                new Sprite("sky/day", Depth.Sky) { Size = new(Width, 12.2f) },
                new SceneObject("sun", at: (4.8f, 4.5f))
                {
                    new Sprite("sky/sun", Depth.Sun), ClipPlayer.Looping(new Clip("beam", 5).Rotate(-5, 5, -5).Scale(1, 1.04, 1)),
                },
            },
            Layer("clouds", 6.9f, pace: 0.04f, lift: 0.8f).With(clouds, birds),
            Strip("mountains", 1.2f, Depth.Mountains, pace: 0.06f, lift: 0.45f),
            Layer("houses", 0.9f, pace: 0.17f, lift: 0.36f)
                .With([new ScrollingZovHouses { speedModifier = 0.17f, houseObjects = houses }, .. houses]),
            Strip("hills", 0.5f, Depth.Hills, pace: 0.25f, lift: 0.25f),
            Strip("hedge", 0, Depth.Hedge, pace: 0.6f, lift: 0.1f),
            new SceneObject("petals", at: (16, 6)) { petals },
        };

        // The distance is read through a lambda, so the layer gets the course's current position
        // whenever it asks. The minus sign turns a course that has moved to x = -10 into 10 units
        // travelled.
        ParallaxLayer Parallax(float pace, float lift) => new(camera, () => -course.Position.X) { Pace = pace, Lift = lift };

        SceneObject Layer(string name, float y, float pace, float lift) => new(name, at: (0, y)) { Parallax(pace, lift) };

        SceneObject Strip(string name, float y, int order, float pace, float lift)
        {
            var strip = new TiledSprite("skate/backdrop/" + name, order);
            // The height comes from the picture itself and only the width is stretched, so the
            // picture has to be there before the size is set.
            strip.Size = new(Width, strip.Picture!.Size.Y);
            // At puts the strip at x = -64 / 2 + 4 = -28, in place of the 0 that Layer gave it.
            return Layer(name, y, pace, lift).At(-Width / 2 + 4, y).With(strip);
        }
    }

    static SceneObject House(string kind) => new("house_" + kind, at: (2, 0)) { new Sprite("skate/backdrop/house_" + kind, Depth.Houses) };

    static SceneObject Mill()
    {
        // A full turn ends where it began, and linear easing keeps the speed even, so the loop
        // shows no seam.
        var turning = new Clip("turning", 9).Rotate("sails", (0, 0), (9, -360, Ease.Linear));
        return new("house_mill", at: (2, 0))
        {
            new Skeleton("skate/backdrop/house_mill", turning) { Order = Depth.Houses, LoopOnStart = turning.Name },
        };
    }

    /// <summary>
    /// About 13 clouds are in the air at once: 0.32 a second, living 40 seconds each.
    /// </summary>
    static ParticleEmitter Clouds() => new(["sky/cloud_1", "sky/cloud_2", "sky/cloud_3"], Depth.Clouds)
    {
        Local = true, Prewarm = true, Rate = 0.32f, Lifetime = 40, Area = new(Width, 2.6f), Angle = 180, Speed = (0.05f, 0.2f),
        Size = (0.7f, 1.2f), ColorOverLife = ParticleEmitter.FadeInAndOut,
    };

    static ParticleEmitter Birds() => new("skate/backdrop/birds", Depth.Clouds)
    {
        Local = true, Prewarm = true, Rate = 0.16f, Lifetime = 16, Area = new(Width, 2), Angle = 0, Speed = 0.5f, Size = (0.6f, 0.9f),
        Wander = new(0.1f, 0.2f), ColorOverLife = ParticleEmitter.FadeInAndOut,
    };

    static ParticleEmitter Petals() => new("skate/effects/petal", Depth.Props)
    {
        Prewarm = true, Rate = 3.5f, Lifetime = 5, Area = new(50, 7), Angle = 240, Speed = (0.4f, 0.9f), Spin = (-120, 120),
        Rotation = (0, 360), Wander = new(0.5f, 0.3f), Colors = [Palette.Pink, Palette.Cream], ColorOverLife = ParticleEmitter.FadeInAndOut,
    };
}
