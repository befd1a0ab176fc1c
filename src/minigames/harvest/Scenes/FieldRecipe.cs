/*
 * Assembles the playing field as one tree around a FarmCreator, which is handed the gates, ground,
 * obstacle templates, crop template and pool that it works with. Build makes the shared parts
 * first, because the creator refers to them and the tree has to hold the same instances. Crop is
 * passed as a template and builds a plant with both a wheat and a star; the star starts inactive,
 * so a new crop shows as wheat.
 */
namespace quib.wimsel.harvest;

/// <summary>The field in play: its ground, its crops, and the fences and gates around it.</summary>
static class FieldRecipe
{
    static readonly Clip StarCaught = new Clip("caught", 0.55f)
        .MoveY((0, 0), (0.55, 1.3, Ease.OutCubic))
        .Scale((0, 1), (0.18, 1.5, Ease.OutQuad), (0.55, 0, Ease.InBack))
        .Rotate((0, 0), (0.55, 200, Ease.InQuad));

    static readonly Clip StarWaiting = new Clip("waiting", 1.6f).Rotate(-7, 7, -7).Scale(1, 1.07, 1, 1.07, 1);

    public static SceneObject Build()
    {
        var ground = new Sprite(order: Orders.Ground);
        var crops = new SceneObject("crops");
        var obstacles = new SceneObject("obstacles");
        var pool = new ObjectPool { id = "crops" };
        var (entrance, exit, oldEntrance) = (Fences.Entrance(), Fences.Gate("exit_gate"), Fences.Gate("old_entrance"));
        var bed = new SceneObject("bed") { new SceneObject("ground", at: (0, FarmScene.Middle)) { ground }, crops, obstacles };
        // FarmScene's snapshot camera draws only this layer, so soil, crops and obstacles belong
        // under the bed, and gates and fences stay outside it.
        bed.Layer = FarmLayers.Field;
        return new("field")
        {
            new FarmCreator
            {
                entryGateOb = entrance.Get<AnimateGate>(), exitGateOb = exit.Get<AnimateGate>(), dummyEntryGateOb = oldEntrance,
                ground = ground, normalGround = Picture.Load("harvest/field/soil"), bonusGround = Picture.Load("harvest/field/clover"),
                obstacleInstances = Obstacles.Kinds(), obstacleParentT = obstacles,
                cropItemPrefab = new(Crop), cropObjectPool = pool, cropParentT = crops,
                xOffsetPosCrop = 0.1f, yOffsetPosCrop = -0.25f, randAngCrop = 16,
            },
            new SceneObject("parked_crops") { pool },
            new SceneObject("two_fields_down", at: (0, -2 * FarmScene.Span)) { oldEntrance },
            bed, entrance, exit, Fences.Side(-1), Fences.Side(1),
        };
    }

    static SceneObject Crop()
    {
        var (wheat, star) = (Wheat(), Star());
        return new("crop", tag: Tags.Crop)
        {
            new CropItem { cropItemNormal = wheat.Get<CropItemWheat>(), cropItemBonus = star.Get<CropItemStar>() },
            new CircleCollider(0.14f) { IsTrigger = true, Offset = new(0, 0.1f), Meets = Layers.Default },
            wheat, star,
        };
    }

    static SceneObject Wheat()
    {
        var ears = new Sprite("harvest/field/wheat", Orders.Wheat);
        var head = new SceneObject("ears") { ears };
        // Rolled once for each plant built: about 14 in 1000 get a poppy (0.022 times 0.65) and 8
        // a cornflower. The flower hangs on the head, so it goes wherever cropHead goes.
        if (Rng.Chance(0.022f))
            head.Add(new Sprite(Rng.Chance(0.65f) ? "harvest/field/poppy" : "harvest/field/cornflower", Orders.Wheat + 1));
        var standing = new SceneObject("standing") { head };
        var stubble = new SceneObject("stubble") { new Sprite("harvest/field/stubble", Orders.Stubble) };

        // The field leans every plant to the left; this stands the average one upright again.
        return new("wheat", rotation: -13)
        {
            new CropItemWheat { cropGroup = standing, cropHead = head, cropCut = stubble, cropSpriteRenderer = ears }, standing, stubble,
        };
    }

    static SceneObject Star()
    {
        // The exit belongs to the star's root and the waiting sway to the face below it, so the
        // two do not write to the same transform.
        var leaving = new FlowElement { AnimationOut = [StarCaught] };
        // A random start keeps neighbouring stars from swaying in step.
        var waiting = ClipPlayer.Looping(StarWaiting, startTime: Rng.Range(0, StarWaiting.Length));
        var face = new SceneObject("face") { new Sprite("harvest/field/star", Orders.Stars), waiting };
        return new("star", at: (0, 0.1f), active: false) { leaving, new CropItemStar(leaving), face };
    }
}
