/*
 * Puts the whole scene together around one GMC_Blocks. Build makes the game with its shapes,
 * outlines and settings, then calls the methods below, which create components, store them in the
 * game's fields and return the objects that hold those same components. The game must come first,
 * since each of these methods writes to it or hands it on. Blocks are the exception: the game gets
 * a factory for them instead of a finished object. The result is three roots: the game, the photo
 * rig and MC_Main.
 */
using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>The recipe of the game's one scene. The yard, the interface and the demonstration have recipes of their own.</summary>
static class MainScene
{
    /// <summary>
    /// The camera movement looks for blocks on this layer and Block puts them there, so both must
    /// go on using the same one.
    /// </summary>
    static Layers BlockLayer => Layers.Named("Blocks");

    public static SceneObject[] Build()
    {
        // The same array serves as allBlocks and as the list from which Outlines.All reads the
        // areas, so the outlines are measured with the shapes that are played with.
        var shapes = Shapes.All();
        // A child's build may stand half a block off its marks, and its corners still count.
        var game = new GMC_Blocks
        {
            config = new() { prefKey = GMC_Blocks.TEST_GUID },
            allBlocks = shapes, allTemplates = Outlines.All(shapes), templateLayer = Layers.Named("Template"), templateForgiveness = 0.55f,
            blockColours = [Palette.Coral, Palette.Sun, Palette.Teal, Palette.Lilac, Palette.Orange, Color.Hex(0x58aef0), Palette.Leaf],
            bucketStickyDistance = 0.105f, cameraScrollBounds = 44, cameraScrollSpeed = 0.022f, ghostArrow_delay = 1.5f,
            sparkleLargeSoundID = "blocks_complete", vanishEffect = new(Effects.Puff),
        };
        // This is set after the initializer because the lambda captures game, which cannot be used
        // before it is assigned. Block runs anew for each block, so no two share a body, a
        // collider or a sprite.
        game.placeableBlockPrefab = new(() => Block(game));

        var tresk = Yard.Tresk();
        game.tresk = tresk.Get<TreskController>();
        // An assignment in brackets creates a component, stores it in the game and adds it here at
        // once. Creating it twice instead would leave the game with one that is not in the scene.
        var root = new SceneObject("GMC_Blocks")
        {
            game, (game.buildSaver = new() { gMC_Blocks = game }),
            CommonSounds.Bank(), BlocksSounds.Bank(), BlocksSounds.Birds(),
            View(game), Yard.Build(), tresk, Shadow(game), Marker(game), Outline(game),
        };
        root.Add(Interface.Menus(game));
        root.Add(Demonstration.Build(game));
        return [root, PhotoRig(game), new("MC_Main") { new MC_Main { controllerID = "MC_Main" } }];
    }

    // The rig stands where the view begins: the deck just above the buckets, and a block as large as a fingertip. The bounds
    // let a 4:3 view reach the posts at the ends of the deck at every zoom; a wider one is held there.
    static SceneObject View(GMC_Blocks game)
    {
        game.overrideCameraMain = new() { IsMain = true, Size = 4, Mask = ~Layers.UI, Background = Palette.Lawn };
        // The side and top limits come from the yard's and the scenery's own constants, so the
        // view cannot be let past the dressed sky at 64 by changing one place and forgetting the
        // other.
        game.cameraMovement = new()
        {
            gMC_Blocks = game, blockLayer = BlockLayer, dragSpeed = 100, zoomMoveScalar = 70, hardCameraLimit = 1.5f,
            staticXBound = 13.8f, xBoundIncrement = 0.0955f, yBias = 13, staticYBound = 12.75f, yBoundIncrement = 0.072f,
            sideOfYard = Yard.HalfWidth + Yard.Margin, topOfSky = Scenery.SkyTop,
        };
        game.fireworkController = new()
        {
            particleEffect = new(Effects.Firework), soundID = "blocks_firework",
            burstNumberMin = 8, burstNumberMax = 11, ySpread = 1.3f, burstDelayMin = 0.12f, burstDelayMax = 0.3f,
        };
        return new("view", at: (0, 2))
        {
            new SceneObject("camera") { game.overrideCameraMain, game.cameraMovement },
            new SceneObject("fireworks", at: (0, 1.8f)) { game.fireworkController },
        };
    }

    static SceneObject PhotoRig(GMC_Blocks game)
    {
        // One camera is shared by the positioning and the capturing component. Its mask leaves out
        // the UI layer, so what lies there stays out of the photo.
        var camera = new Camera { Mask = ~Layers.UI, Background = Palette.Lawn };
        game.positionSnapshotCamera = new()
        {
            gMC_Blocks = game, photoCamera = camera, startSize = 3, orthographicSizeScalar = 0.66f,
            treskPortraitPos = new(4.6f, 1.9f), groundYPos = Yard.Ground,
        };
        // Only the camera's own object starts inactive. The two components that use it sit on the
        // active parent, and so can work while the camera is off.
        return new("photo_rig")
        {
            game.positionSnapshotCamera,
            new CameraCaptureSystem { captureCamera = camera, ALBUM_NAME = "/sdcard/DCIM/Wimsel/", FILENAME_PREFIX = "blocks_" },
            new SceneObject("photo_camera", active: false) { camera },
        };
    }

    static SceneObject Block(GMC_Blocks game)
    {
        // A new block is kinematic and its collider is off, so it neither falls nor knocks against
        // others until that is changed. Meets leaves out the template layer, on which the outline
        // lies, so blocks pass through the outline.
        var block = new PlaceableBlock
        {
            gMC_Blocks = game, sprite = new(), plate = new(),
            rb = new() { Kind = BodyKind.Kinematic, Drag = 0.15f, AngularDrag = 1.5f },
            polCol = new() { Enabled = false, Friction = 0.6f, Meets = ~game.templateLayer },
            flingSpeedScalar = 26_000, clickSoundID = "blocks_knock", collisionVolume = 0.9f,
            whooshSoundID = "blocks_whoosh",
        };
        var item = new SceneObject("block", tag: PlaceableBlock.Tag) { Layer = BlockLayer };
        return item.With(block.rb, block.polCol, block.sprite, block, new SceneObject("Plate") { block.plate });
    }

    /// <summary>
    /// The shadow's order, 5, lies between the deck at 0 and the outline at 10, so it falls on the
    /// deck and never covers a block.
    /// </summary>
    static SceneObject Shadow(GMC_Blocks game) => new("BlockShadow", at: (0, Yard.Ground - 0.02f))
    {
        new Sprite("blocks/yard/shadow", Depth.Shadow), (game.blockShadow = new() { defaultScale = new(1.05f, 0.2f) }),
    };

    // Without a record it waits out of sight, behind the lawn.
    static SceneObject Marker(GMC_Blocks game)
    {
        // The range gives i from -3 to 3, so seven strings hang 6 units apart from -18 to 18, each
        // with a star 3 units to its right, midway to the next.
        var flags = new SceneObject("flags")
        {
            new ParticleEmitter("kit/sparkle", Depth.Effects)
            {
                // The sparkles wait to be started, as the marker exists long before there is a
                // record. At 70 a second for 0.6 seconds, one run gives about 42 of them.
                PlayOnEnable = false, Rate = 70, Delay = 0.25f, Duration = 0.6f, Area = new(22, 0.3f), Speed = (0.2f, 1), Spread = 120,
                Size = (0.4f, 0.8f), Colors = [Palette.Sun, Palette.Cream], SizeOverLife = ParticleEmitter.Twinkle,
            },
            Enumerable.Range(-3, 7).Select(i => new SceneObject("string", at: (i * 6, 0))
            {
                new Sprite("blocks/yard/record", Depth.Marker),
                new SceneObject("star", at: (3, 0), scale: 0.8f) { new Sprite("blocks/yard/record_star", Depth.Marker + 1) },
            }),
        };
        return new("HeightMarker", at: (0, -1)) { (game.heightMarker = new() { flags = flags, soundID = "blocks_record" }), flags };
    }

    static SceneObject Outline(GMC_Blocks game)
    {
        var outline = game.template = new()
        {
            polygonDrawer = new(), wash = new() { Order = Depth.Outline, Color = Palette.Cream }, washAlpha = 0.92f,
            border = new(order: Depth.Outline), hint = new(order: Depth.Outline),
        };
        // The object starts inactive, as there is no outline until one is chosen. Its layer must
        // be the one that Block's collider leaves out, and its own collider is a trigger, which
        // notices overlaps without pushing. The hint has a child object to itself.
        return new SceneObject("template", active: false) { Layer = game.templateLayer }.With(
            outline, outline.polygonDrawer, outline.wash, outline.border, new PolygonCollider { IsTrigger = true },
            new SceneObject("hint") { outline.hint });
    }
}
