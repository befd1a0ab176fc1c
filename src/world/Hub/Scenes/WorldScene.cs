namespace quib.wimsel;

/// <summary>The recipe of "GMC_World": the camera, the sky and the carousel on which the zones ride.</summary>
static class WorldScene
{
    /// <summary>Half the width that every window shows.</summary>
    const float HalfWidth = 1024 / Picture.DefaultPixelsPerUnit / 2;

    public static void Register(Catalogue catalogue) => catalogue.AddScene(GMC_World.ID, Build);

    static SceneObject Build()
    {
        var camera = new Camera { IsMain = true, Mask = ~Layers.UI };
        var carousel = new Carousel { time = 0.7f, ease = Curve.Of(Ease.InOutCubic) };
        var logo = IntroLogo.Build().At(0, 15);
        return new("world")
        {
            new GMC_World
            {
                config = WorldSetup.Config(),
                requiredMenus = WorldMenus.Required,
                sections = [ZONE.Zov, ZONE.Morv, ZONE.Pumbo, ZONE.Tresk, ZONE.Noddo, ZONE.Dravo, ZONE.Games],
                carousel = carousel,
                logoAnimation = logo.Get<ClipPlayer>(),
                overrideCameraMain = camera,
            },
            new WorldMusic(),
            new Speech(),
            new RewardKeeper(),
            new SceneObject("carousel") { carousel },

            // A still start drops 16 from the camera's place and the pan 15 from the framing's, so both end on the ground.
            new SceneObject("world_camera", at: (0, 16))
            {
                camera,
                new CameraFixedWidth { fixedWidth = HalfWidth, minSize = 5, offset = new(0.3f, 0), startPos = new(0, 15) },
            },
            SkyScene.Build(camera),
            logo,
            Snow.OverTheWorld(),
            FireworkShow.Build(),
            CommonSounds.Bank(),
            SoundBank.From("sounds/world", "sounds/garden", "sounds/picnic", "sounds/shed", "sounds/party", "sounds/toys"),
            SoundBank.From("sounds/songs", "sounds/stories"),
            SoundBank.Of(Content.List(".ogg").Where(IsWorldMusic)),
        };
    }

    static bool IsWorldMusic(string path) => path.Contains("/s_music_world_") || path.Contains("/s_music_party_");
}
