using static quib.wimsel.pumbfoodrun.Decorations;

namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipes of the platforms' layouts. Positions count from the middle of a platform's top.</summary>
static class Islands
{
    // The ground reaches past both ends of the picture, most of all behind, which forgives a jump that is short or late.
    const float Toehold = 0.4f, Heelhold = 0.75f;

    // Heights of food: run into, reached by a tap, and reached by a held or a second jump.
    // The only high food near the end of a platform hangs right at its edge, so that no jump for a snack comes down in the gap.
    const float Low = 1.1f, High = 3.3f, Top = 5.45f;

    public static readonly Template<PlatformBlockConfig>[] Layouts =
        [new(Orchard), new(Hill), new(Cake), new(Cheese), new(Melon), new(Sandwich)];

    /// <summary>The long, safe first platform.</summary>
    public static SceneObject Meadow() => Layout(
        "meadow", hump: 0, food: [(-2.5f, Low), (0, Low), (2.5f, Low), (5.5f, High), (9, Low), (13.3f, High)], helpings: null,
        [
            [
                Still("zones/pumbo/apple_tree", -11.4f, scale: 0.72f), Still("foodrun/decor/basket", -10, scale: 0.75f),
                .. Flowers(-5.2f), Swaying("foodrun/decor/parasol", 4.2f), Friend(Cast.Noddo, 7.2f),
                Butterfly(1, 3), Pinwheel(11.2f),
            ],
        ]);

    static SceneObject Orchard() => Layout(
        "orchard", hump: 0, food: [(-4, Low), (-2, Low), (0.5f, High), (3, Low), (6.8f, High)], helpings: null,
        [
            [Still("zones/pumbo/apple_tree", -5.6f, scale: 0.62f), .. Flowers(4.6f)],
            [Friend(Cast.Zov, 0.6f), Swaying("zones/zov/sunflower", -5.8f, 0.8f), Butterfly(4.5f, 2.4f)],
            [Still("zones/common/bush", -6, scale: 0.8f), Friend(Cast.Tresk, 0.6f), Pinwheel(5)],
        ]);

    static SceneObject Hill() => Layout(
        "hill", hump: 0.8f, food: [(-5, Low), (-3, Low), (-1.2f, High), (0.8f, High), (3.5f, Low), (7.8f, High)], helpings: null,
        [
            [Friend(Cast.Morv, -0.2f), .. Flowers(5.6f), Still("zones/common/toadstools", -6.8f, 0.8f)],
            [Pinwheel(-0.8f), Pinwheel(0.5f), Still("zones/common/tree", -6.8f, scale: 0.75f)],
            [Friend(Cast.Dravo, -0.2f), Still("zones/common/rocks", 5.8f, 0.8f), Butterfly(-6, 2.6f)],
        ]);

    static SceneObject Cake() => Layout(
        "cake", hump: 0, food: [(-3.6f, Low), (-1.8f, High), (0, Top), (1.8f, High), (2.8f, Low), (5.8f, High)], helpings: null,
        [[Swaying("foodrun/decor/candles", 0)], [Swaying("foodrun/decor/lollipops", 0, 0.9f)]]);

    static SceneObject Cheese() => Layout(
        "cheese", hump: 0, food: [(-3.4f, Low), (-1.7f, Low), (0, Low), (0, High), (1.8f, Low), (5.8f, High)], helpings: 5,
        [
            [Hopping("foodrun/decor/mouse", 4, 0.85f), Swaying("foodrun/decor/flag", -5.4f)],
            [Hopping("foodrun/decor/mouse", -5.3f, 0.85f), Hopping("foodrun/decor/mouse", 4, 0.6f)],
        ]);

    static SceneObject Melon() => Layout(
        "melon", hump: 0, food: [(-5.2f, High), (-2.6f, Low), (-0.8f, Low), (1, Low), (-0.8f, Top), (5.3f, High)], helpings: 5,
        [
            [Swaying("foodrun/decor/parasol", -3.8f, 0.85f), Hopping("foodrun/decor/ladybird", 3.4f, 0.8f)],
            [Hopping("foodrun/decor/ladybird", -4.4f, 0.8f), Butterfly(0, 3)],
        ]);

    static SceneObject Sandwich() => Layout(
        "sandwich", hump: 0.35f, food: [(-4.4f, Low), (-2.6f, Low), (0, High), (0, Top), (3, Low), (6.8f, High)], helpings: null,
        [
            [Hopping("foodrun/decor/teapot", 0, 0.85f), Swaying("foodrun/decor/flag", 5)],
            [Still("foodrun/decor/basket", 0, 0.85f), Swaying("foodrun/decor/flag", -6.2f)],
        ]);

    /// <param name="hump">How far the middle rises, as it does in the picture.</param>
    /// <param name="helpings">How many of the places get food; with none, all do.</param>
    static SceneObject Layout(string name, float hump, (float X, float Y)[] food, int? helpings, SceneObject[][] decorations)
    {
        var ground = new Sprite("foodrun/islands/" + name, Set.Ground);
        float half = ground.Picture!.Size.X / 2;
        var surface = new Curve(Ease.InOutSine, (-0.8f * half, 0), (0, hump), (0.8f * half, 0));

        SceneObject OnSurface(SceneObject item)
        {
            item.Transform.LocalPosition += new Vector2(0, surface.Evaluate(item.Transform.LocalPosition.X));
            return item;
        }

        var slope = Enumerable.Range(-8, hump > 0 ? 17 : 0).Select(i => i * half / 10);
        float[] corners = [-half - Toehold, .. slope, half + Heelhold];
        var floor = new SceneObject("floor")
        {
            new EdgeCollider(Array.ConvertAll(corners, x => new Vector2(x, surface.Evaluate(x)))) { Friction = 0 },
            new SceneObject("one_way")
            {
                new BoxCollider(2 * half + 4, 8) { IsTrigger = true },
                new OneWayCollider { layerMask = Set.GroundLayer },
            },
        };
        floor.Layer = Set.GroundLayer;
        floor.Child("one_way").Layer = Layers.Default;

        List<SceneObject> places = [.. food.Select(at => OnSurface(new("placement", at)))];
        List<SceneObject> islands = [.. decorations.Select(items => new SceneObject("island", at: (0, 0.06f)) { items.Select(OnSurface) })];
        return new(name)
        {
            new PlatformBlockConfig
            {
                collectableInstance = Food.Template,
                collectablePlacements = [.. places.Select(place => place.Transform)],
                randomCollectables = helpings is not null,
                maxRandomCollectables = helpings ?? 0,
                randomiseIsland = true,
                islandPrefabs = islands,
            },
            new SceneObject("ground") { ground },
            floor, places, islands,
        };
    }
}
