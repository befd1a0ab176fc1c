namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipe of the main scene.</summary>
static class RunScene
{
    public static SceneObject Build()
    {
        var runner = Runner.Build();
        var course = Course();
        var (player, spawner) = (runner.FindBelow<Player>()!, course.Get<PlatformSpawner>());

        var camera = new Camera { IsMain = true, Mask = ~Layers.UI, Background = Palette.Sky };
        var lookout = new SceneObject("lookout") { new Lookout { runner = player.Transform, view = camera, floor = Set.GroundY - 1.3f } };
        var view = new SceneObject("camera") { camera, new CameraFollow { target = lookout.Transform, followAmount = 0.14f } };
        var landscape = Landscape.Build(spawner, view.Transform);
        var prompts = Prompts.Build();
        var (easy, medium, hard) = (Easy(), Medium(), Hard());

        return new("food_run")
        {
            new GMC_Main
            {
                config = new() { prefKey = GMC_Main.TEST_GUID },
                requiredMenus = [GM_Main.Id],
                overrideCameraMain = camera,
                cam = camera,
                player = player,
                platformSpawner = spawner,
                cloudSpawners = landscape.FindAllBelow<CloudSpawner>(),
                promptManager = prompts.Get<PromptManager>(),
                distanceMarker = new(Prompts.Marker),
                markerBurst = new(() => Bursts.Confetti().Automatic()),
                speedMutiplyerCurve = Curve.Of(Ease.InOutSine),
                easyProfile = easy,
                mediumProfile = medium,
                hardProfile = hard,
            },
            new SceneObject("difficulties") { easy, medium, hard },
            new SceneObject("fitting")
            {
                new CameraFixedWidth { fixedWidth = Set.HalfWidth, minSize = Set.HalfHeight, offset = new(1.2f, 0) }, lookout,
            },
            view, landscape, runner, course, Landscape.Water(player), prompts,
            CommonSounds.Bank(),
            Sounds(),
        };
    }

    // On every difficulty a plain tap at the edge clears the wider gap, even from the lowest platform to the highest.
    // On this one he scrambles over most gaps even if the jump is missed, unless the far side is higher.
    static DifficultyProfile Easy() => new()
    {
        speed = 3.8f, maxSpeedMultiplyer = 1.4f, pointsSpeedMultiplyer = 120,
        platformHeightSpacing = new(-0.5f, 0.5f), MinPlatformSpacing = 0.075f, MaxPlatformSpacing = 0.1f,
        jumpForce = 2900, jumpHoldTime = 0.5f, hints = true,
    };

    static DifficultyProfile Medium() => new()
    {
        speed = 5.2f, maxSpeedMultiplyer = 1.5f, pointsSpeedMultiplyer = 90,
        platformHeightSpacing = new(-0.6f, 0.7f), MinPlatformSpacing = 0.167f, MaxPlatformSpacing = 0.23f,
        jumpForce = 2900, jumpHoldTime = 0.5f,
    };

    static DifficultyProfile Hard() => new()
    {
        speed = 6.8f, maxSpeedMultiplyer = 1.4f, pointsSpeedMultiplyer = 70,
        platformHeightSpacing = new(-0.7f, 1.2f), MinPlatformSpacing = 0.25f, MaxPlatformSpacing = 0.333f,
        jumpForce = 2960, jumpHoldTime = 0.55f,
    };

    static SceneObject Course()
    {
        // The meadow lies a little above the rest, so that the very first gap is the kindest.
        var level = new SceneObject("level", at: (0, Set.GroundY - 0.2f));
        var meadow = Islands.Meadow();
        var start = new PlatformBlock { platformConfig = meadow.Get<PlatformBlockConfig>() };
        var block = new Template(() => new("block") { new PlatformBlock { platformConfigs = Islands.Layouts } });
        return new("course")
        {
            new PlatformSpawner { target = level.Transform, startingPlatformBlocks = [start], widestView = 2 * Set.HalfWidth },
            level,
            new SceneObject("starting_block", at: (3.5f, Set.GroundY)) { start, meadow },
            new SceneObject("block_pool") { new ObjectPool { poolItem = block, poolSize = 18 } },
        };
    }

    // File names are unique over all packs, so ours carry the game's name, which the game itself leaves out.
    static SceneObject Sounds() => SoundBank
        .Of("sounds/music/s_music_generic_results_intro", "sounds/music/s_music_generic_results_loop")
        .With([.. Content.List(".ogg")
            .Where(path => path.StartsWith("foodrun/sounds/", StringComparison.Ordinal))
            .Select(path => SoundBank.Declare(path, name: path.Split('/')[^1].Replace("_foodrun", "")))]);
}
