/*
 * Builds the backdrop as layers that slide with the course's distance, each by its own nearness,
 * and the water that ends a run. Build needs the spawner and the camera's transform to exist
 * already, and RunScene then searches its result for the cloud spawners. Water is separate because
 * it needs the player: its Lake plays the splash and wakes the bather.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipes of everything around the course, from the sky down to the lake.</summary>
static class Landscape
{
    const float Horizon = -0.6f;

    // Wider than any window.
    const float Span = 42;

    static readonly Clip Beam = new Clip("beam", 5).Rotate(-6, 6, -6).Scale(1, 1.04, 1, 1.04, 1);
    static readonly Clip Float = new Clip("float", 9).MoveY(0, 0.35, 0).MoveX(0, -0.2, 0, 0.2, 0);

    /// <summary>
    /// Holds the bather 3 below its place until 0.3, while the splash is at its thickest, and only
    /// then lets it come up and rock.
    /// </summary>
    static readonly Clip BobUp = new Clip("bob_up", 6)
        .MoveY([(0, -3), (0.3, -3), .. Motion.Ring(0.62, 6, 0.3, swings: 9)])
        .Rotate(Motion.Ring(0.5, 6, 8, swings: 7));

    public static SceneObject Build(PlatformSpawner course, Transform view)
    {
        // The distance is passed as a function, so that it is read anew during the run and not
        // fixed at 0 here. Lift shrinks as nearness grows: 0 gives 1, 0.04 gives 0.8, and 1 gives
        // 0.
        SceneObject Layer(string name, float y, float nearness, float current = 0) => new(name, at: (0, y))
        {
            new ParallaxLayer(view, () => course.distance) { Pace = nearness, Lift = 1 - MathF.Sqrt(nearness), Current = current },
        };

        SceneObject Band(string name, int order, float y, float nearness, float current = 0)
        {
            // As wide as the span but only as tall as its picture, so that it repeats sideways and
            // never upwards.
            var band = new TiledSprite("foodrun/scenery/" + name, order);
            band.Size = new(Span, band.Picture!.Size.Y);
            return Layer(name, y, nearness, current).With(band);
        }

        return new("landscape")
        {
            Layer("sky", 2.3f, nearness: 0).With(
                new Sprite("sky/day", Set.Sky) { Size = new(Span, 10.8f) },
                Moving("sky/sun", Set.Sun, (4.9f, 1.05f), 0.72f, Beam),
                Moving("zones/pumbo/balloon", Set.Sun, (-1.8f, 1.2f), 0.7f, Float)),
            Layer("far_sky", 3.3f, nearness: 0.01f).With(Clouds(Set.FarClouds, speed: 0.25f, scale: 0.6f, alpha: 0.7f, -7, -0.6f, 6.4f)),
            Band("mountains", Set.Mountains, Horizon - 0.15f, nearness: 0.04f),
            Layer("near_sky", 3.7f, nearness: 0.06f).With(Clouds(Set.NearClouds, speed: 0.7f, scale: 1.05f, alpha: 0.95f, -4.4f, 7.6f)),
            Band("shore", Set.Shore, Horizon, nearness: 0.12f),
            Band("lake", Set.Lake, Horizon, nearness: 0.12f, current: 0.25f),
            Band("waves_back", Set.BackWaves, Set.WaterY + 0.5f, nearness: 0.7f, current: -0.5f),
            Band("waves_front", Set.FrontWaves, Set.WaterY, nearness: 1, current: 0.8f),
        };
    }

    public static SceneObject Water(Player player)
    {
        var splash = new ParticleEmitter("foodrun/scenery/drop", Set.FrontWaves - 1)
        {
            PlayOnEnable = false, Burst = 34, Spread = 70, Speed = (5, 10.5f), Gravity = 1.4f, Area = new(1.4f, 0),
            Lifetime = (0.9f, 1.3f), Size = (0.5f, 1.4f), ColorOverLife = null, FaceTravel = true,
        };
        // Starts inactive. Lake activates it once the player is falling below the water, and that
        // enabling is what plays BobUp.
        var bather = new SceneObject("bather", active: false)
        {
            new ClipPlayer { PlayOnEnable = BobUp },
            Cast.Pumbo.Create(at: (0, -0.12f), scale: 0.52f, order: Set.Runner, loop: Acts.Greeting),
            new SceneObject("ring", at: (0, 0.41f), scale: 0.74f) { new Sprite("foodrun/scenery/ring", Set.Runner + 1) },
        };
        // The height matters beyond looks: Lake compares the player's middle with this object's Y
        // to tell when he goes under.
        return new("water", at: (Set.RunnerX, Set.WaterY - 0.1f))
        {
            new Lake { player = player, splash = splash, bather = bather },
            new SceneObject("splash") { splash },
            bather,
        };
    }

    static SceneObject Clouds(int order, float speed, float scale, float alpha, params float[] startingAt)
    {
        // Each call draws a new size and picture, so the pool's clouds differ as the starting ones
        // do.
        SceneObject Cloud() => new("cloud", scale: scale * Rng.Range(0.85f, 1.15f))
        {
            new Sprite($"sky/cloud_{Rng.Range(1, 4)}", order) { Color = Color.White.WithAlpha(alpha) },
        };

        var layer = new SceneObject("clouds") { startingAt.Select(x => Cloud().At(x, Rng.Range(-1f, 0.8f))) };
        // The search for sprites runs before the pool joins the layer, so it finds just the
        // starting clouds. The spacing grows with the scale: 0.6 gives 0.12 to 0.252.
        return layer.With(
            new CloudSpawner
            {
                target = layer.Transform, speed = speed, spawners = layer.FindAllBelow<Sprite>(),
                platformHeightSpacing = new(-1, 1.6f), minPlatformSpacing = 0.2f * scale, maxPlatformSpacing = 0.42f * scale,
            },
            new SceneObject("cloud_pool") { new ObjectPool { poolItem = new(Cloud), poolSize = 7 } });
    }

    static SceneObject Moving(string picture, int order, (float, float) at, float scale, Clip clip) =>
        new(picture, at, scale: scale) { new Sprite(picture, order), ClipPlayer.Looping(clip) };
}
