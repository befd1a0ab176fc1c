/*
 * Assembles the garden as one tree of scene objects. Build first makes the pieces that others
 * refer to, the tray, the patch and the tipping point, then hands them to the recipes of the can
 * and the trowel, and nests everything under "garden". The ground and the planting areas are
 * placed relative to the bed, the can and its tipping point relative to the garden. Falling water
 * meets the ground and the seeds through the Soil layer they share.
 */
namespace quib.wimsel;

/// <summary>The recipe of Zov's garden: the raised bed with its three planting places, the seed tray, the can and the trowel.</summary>
static class GardenScene
{
    public const string Pictures = "wimsel/props/garden/";

    /// <summary>The distance between two planting places.</summary>
    public const float Spacing = 2.05f;

    /// <summary>
    /// The tipping point and the pouring height are reckoned from these too, so the can still pours
    /// in the right place if the bed is moved.
    /// </summary>
    const float BedX = 1, BedY = -2.3f;

    /// <summary>What falling water lands on.</summary>
    public static Layers Soil => Layers.Named("Soil");

    public static SceneObject Build()
    {
        var tray = Tray.InZone(SITE.Patch, ZONE.Zov, "s_prompt_empty_seeds");

        // Made before the can and the trowel, as both keep a reference to it.
        var patch = new PropPatch { site = SITE.Patch, itemSelector = tray.Get<ItemSelector>(), propSeed = SeedScene.Template };
        var tippingPoint = new SceneObject("tipping_point", at: (BedX + 0.9f, BedY + 2.9f));
        // The height comes to -2.3 + 2.1 = -0.2. The can compares it with its own local Y, which
        // works because both are measured in the garden's space.
        var can = WateringCanScene.Build(patch, tippingPoint.Transform, pouringHeight: BedY + 2.1f).At(5.45f, -2.2f);
        var trowel = TrowelScene.Build(patch).At(-6.2f, -2.8f);
        var hand = Tray.Hand();
        return new("garden")
        {
            new GardenGuide
            {
                patch = patch, can = can.Transform, canPicture = Picture.Load(Pictures + "can"), trowel = trowel.Transform, hand = hand,
            },
            new SceneObject("patch", at: (BedX, BedY))
            {
                patch,
                Scenery.Piece("zov/bed", 0, 0, depth: Depth.Props).TintedAtNight(Art.Lamplight),
                Ground(),
                PlantingArea("area_left", -1),
                PlantingArea("area_middle", 0),
                PlantingArea("area_right", 1),
            },
            Scenery.Piece("zov/heap", -6.9f, -3.75f, depth: Depth.Front + 1).TintedAtNight(Art.Lamplight),
            Art.Sprite(Pictures + "can_shadow", Depth.Props, 5.45f, -2.92f),
            tippingPoint,
            can,
            trowel,
            tray,
            hand,
        };
    }

    /// <summary>Stops the water that no seed has caught.</summary>
    static SceneObject Ground()
    {
        // Its top lies at -0.45 + 0.15 = -0.3 from the bed. The box of a seed standing at bed
        // height reaches down only to -0.25, so falling water meets the seed first.
        var ground = new SceneObject("ground", at: (0, -0.45f)) { new BoxCollider(12, 0.3f) { IsTrigger = true } };
        ground.Layer = Soil;
        return ground;
    }

    /// <summary>
    /// Columns -1, 0 and 1 stand at x -2.05, 0 and 2.05, with sort orders 10, 11 and 12, so that a
    /// place further right is drawn in front. The name matters beyond this recipe: a seed stores it
    /// as its patchID, and the marker's name is made from it, "area_left" giving "marker_left".
    /// </summary>
    static SceneObject PlantingArea(string name, int column)
    {
        var hole = Art.Sprite(Pictures + "hole", Depth.Props + 1).TintedAtNight(Art.Lamplight);
        // Silent until DigUp plays it. The same emitter goes to the area, which keeps the
        // reference, and into the tree, where it is drawn.
        var crumbs = new ParticleEmitter(Pictures + "crumb", Depth.Props + 30)
        {
            PlayOnEnable = false, Local = true, Burst = 14, Spread = 90, Area = new(0.6f, 0.1f), Speed = (2.5f, 5), Gravity = 1.3f,
            Lifetime = (0.45f, 0.7f), Size = (0.5f, 1.1f), Rotation = (0, 360), Spin = (-300, 300),
        };
        return new(name, at: (column * Spacing, 0))
        {
            new DropAreaPatch { sortOrder = Depth.Props + 11 + column, hole = hole, crumbs = crumbs },
            new BoxCollider(Spacing, 3.6f) { Offset = new(0, 0.85f), IsTrigger = true },
            hole,
            new SceneObject("crumbs") { crumbs },
            Marker(name.Replace("area", "marker")),
        };
    }

    /// <summary>As a dig marker it takes a touch anywhere on the plant.</summary>
    static SceneObject Marker(string name)
    {
        // Order 299 puts it just behind the tray, but in front of the plants and the trowel.
        // PromptPatch and the "picture" child must share this one sprite for a change of picture
        // to show.
        var image = new Sprite(order: Depth.Tray - 1);
        return new(name)
        {
            new PromptPatch
            {
                image = image, sprite1 = Picture.Load(Pictures + "marker_plant"), sprite2 = Picture.Load(Pictures + "marker_dig"),
                pulseSpeed = 0.22f, pulseAmount = 0.22f,
            },
            new BoxCollider(Spacing, 4.2f) { Offset = new(0, 1.1f), IsTrigger = true },
            new SceneObject("picture") { image, new ClipPlayer { PlayOnEnable = Tray.Pop } },
        };
    }
}
