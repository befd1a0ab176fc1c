/*
 * Makes the templates for the obstacles, and idle animals for the scenery. Kind wraps a recipe, so
 * each obstacle built gets its own skeleton, a wide trigger that deals with crops and a smaller
 * solid circle to bump into. Bumpable is given the sound and the figure, and the figure carries
 * its reaction as a clip named Bumpable.Startled.
 */
namespace quib.wimsel.harvest;

/// <summary>Who stands in the wheat. Each has a patch of grass, and something to say when the tractor bumps it.</summary>
static class Obstacles
{
    static readonly Clip Breathing = new Clip("idle", 3.2f)
        .Stretch("pet", (0, 1, 1), (0.8, 1.02, 0.97), (1.6, 1, 1), (2.4, 1.02, 0.97), (3.2, 1, 1));
    /// <summary>
    /// Static fields are set in the order written, so Breathing has to stay above this line.
    /// </summary>
    static readonly Clip Nodding = Breathing.Rotate("head", 0, 7, 0, -5, 0);
    static readonly Clip Rocking = new Clip("idle", 3.2f).Rotate("pet", -4, 4, -4);

    static readonly Clip Hop = new Clip(Bumpable.Startled, 0.7f)
        .MoveY("pet", (0, 0), (0.2, 0.45, Ease.OutQuad), (0.4, 0, Ease.InQuad), (0.7, 0))
        .Stretch("pet", (0, 1.1, 0.9), (0.15, 0.9, 1.14), (0.42, 1.14, 0.86), (0.7, 1, 1));

    static readonly Clip Wobble = new Clip(Bumpable.Startled, 0.9f).Rotate("pet", 0, 18, -14, 9, -5, 0);

    public static Template[] Kinds() =>
    [
        Kind("cow", "s_sfx_farm_cow", Nodding, Hop),
        Kind("haystack", "s_sfx_farm_hen", Rocking, Hop),
        Kind("pig", "s_sfx_farm_pig", Nodding, Hop),
        Kind("scarecrow", "s_sfx_boing", Rocking, Wobble),
        Kind("sheep", "s_sfx_farm_sheep", Nodding, Hop),
        Kind("pond", "s_sfx_farm_duck", Rocking, Hop, bare: true),
    ];

    /// <summary>One of the animals, standing about outside the field.</summary>
    public static Skeleton Grazing(string name) => new($"harvest/obstacles/{name}", Nodding) { LoopOnStart = "idle" };

    static Template Kind(string name, string sound, Clip idle, Clip startled, bool bare = false) => new(() =>
    {
        var figure = new Skeleton($"harvest/obstacles/{name}", idle, startled) { Order = Orders.Obstacles, LoopOnStart = idle.Name };
        // Only the pond is bare, so removeCrop is true for it alone.
        var excluder = new CropExcluder { removeCrop = bare };
        // The trigger's radius is 0.17 more than the solid circle's. It lies on Default and meets
        // Field, while a crop's collider meets Default, so these layers have to change together.
        var clearing = new SceneObject("clearing", at: (0, -0.14f)) { Layer = Layers.Default }.With(
            new Body { Kind = BodyKind.Kinematic }, new CircleCollider(0.82f) { IsTrigger = true, Meets = FarmLayers.Field }, excluder);
        var solid = new SceneObject("solid") { Layer = FarmLayers.Solid }
            .With(new CircleCollider(0.65f) { Friction = 0 }, new Bumpable(sound, figure));
        return new(name) { new ObstacleActivator(excluder), new Sprite("harvest/obstacles/patch", Orders.Patch), figure, clearing, solid };
    });
}
