using static quib.wimsel.harvest.GMC_FarmController.LevelData;

namespace quib.wimsel.harvest;

/// <summary>The harvest's main scene, and the course of a visit.</summary>
static class FarmScene
{
    /// <summary>From one field to the next.</summary>
    public const float Span = 10.76f;

    /// <summary>The middle between a field's two gates.</summary>
    public const float Middle = -0.275f;

    public static IEnumerable<SceneObject> Build()
    {
        var field = FieldRecipe.Build();
        var farm = field.Get<FarmCreator>();
        var rig = TractorRecipe.Build(field.FindBelow<GateEntryTrigger>()!, Fences.Pen(farm.entryGateY, farm.exitGateY));
        var tractor = rig.FindBelow<DriveTractor>()!;
        field.Add(new Breeze(farm, tractor.Transform));

        var camera = MainCamera();
        var snapshot = Snapshot();
        var hint = new SceneObject("hint_spot");
        var mode = new GMC_FarmController
        {
            requiredMenus = [HarvestScenes.Menu],
            overrideCameraMain = camera.Get<Camera>(),
            farmCreator = farm,
            tractor = tractor,
            cameraController = camera.Get<CameraController>(),
            captureScreen = snapshot.Get<CaptureScreen>(),
            hintSpot = hint.Transform,
            hintField = Rect.Around(new(0, Middle), new(11, 7)),
            yheightPerGame = Span,
            levelData =
            [
                new(LevelType.Normal, 50), new(LevelType.Bonus, 15), new(LevelType.Normal, 55), new(LevelType.SuperBonus, 15),
                new(LevelType.Normal, 55),
            ],

            // The first star comes from wandering about, and the third takes some steering, though not to the last stalk.
            scoreBiasCurve = new((0, 0), (0.25f, 1 / 3f), (0.62f, 2 / 3f), (0.88f, 1)),
        };

        // The farm hangs under the controller, so that a replay switches it off before its successor wakes.
        return [new("harvest") { mode, camera, Countryside.Build(), field, rig, snapshot, hint }, CommonSounds.Bank(), Sounds()];
    }

    static SceneObject MainCamera() => new("camera", at: (0, Middle))
    {
        new Camera { IsMain = true, Size = 6, Mask = ~Layers.UI, Background = Palette.Lawn },
        new CameraFixedWidth { fixedWidth = 9.3f, minSize = 6, offset = Vector2.Zero, startPos = new(0, Middle) },
        new CameraController { dollyUpStepSize = 0.3f, cameraDollyCurve = new(Ease.InOutSine, (0.2f, 0), (1, 1)) },
    };

    static SceneObject Snapshot()
    {
        var size = new Vector2(13.6f, 9.6f);
        var camera = new Camera { Size = size.Y / 2, Mask = FarmLayers.Field };
        var mask = new Sprite(order: Orders.Ground) { Size = size };
        return new("snapshot")
        {
            new CaptureScreen { captureCamera = camera, maskObj = mask },
            new SceneObject("capture_camera", at: (0, Middle), active: false) { camera },
            new SceneObject("old_field", at: (0, Middle - Span), active: false) { mask },
        };
    }

    static SceneObject Sounds() => SoundBank.From("harvest/sounds").With(
        SoundBank.Declare("sounds/music/s_music_generic_results_intro"),
        SoundBank.Declare("sounds/music/s_music_generic_results_loop"));
}
