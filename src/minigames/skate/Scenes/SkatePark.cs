/*
 * Builds the whole scene under one controller: camera, managers, sounds, backdrop, course, skater
 * and menu. The camera, the course and the sound bus are made first, because several parts refer
 * to them. The backdrop reads the camera and the course's chunks to know how far to slide, and the
 * ambient sound plays through the bus that the mixer controller switches between snapshots.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of the game's one scene.</summary>
static class SkatePark
{
    /// <summary>Everything hangs under the controller, which a replay switches off before the next game wakes.</summary>
    public static SceneObject Build()
    {
        // Draws every layer but the UI, which the menu's canvas shows.
        var camera = new Camera { IsMain = true, Size = 6, Mask = ~Layers.UI, Background = Palette.Sky };
        var view = new SceneObject("camera", at: (4.6f, 2.5f)) { camera, new FollowCamera { Damp = 1.2f, boostClamp = 7 } };
        // Made ahead of the tree because the landscape needs its "chunks" child. That name is
        // looked up as text, so it must stay the same in Course.
        var course = Course();
        // Shared by the AudioMixerController and the park's ambience. A second bus would leave the
        // ambience deaf to the snapshots, which set 1 before play and 0.4 during it.
        var mixer = new SoundBus((AudioMixerController.PRE_GAME_MIXER_SNAPSHOT, 1), (AudioMixerController.IN_GAME_MIXER_SNAPSHOT, 0.4f));
        return new(SkateScenes.Main)
        {
            new DravoSkateGameController { overrideCameraMain = camera },
            new DebugLogEnabler(),
            new AudioMixerController(mixer),
            new CollectableManager { BoneEatenFX = new(Pickups.BoneEaten), BoltBoostedFX = new(Pickups.BoltBoosted) },
            new ComboManager(),
            CommonSounds.Bank(),
            SkateSoundBank.Build(mixer),
            view,
            Landscape.Build(view.Transform, course.Child("chunks").Transform),
            course,
            Skater.Build(),
            SkateMenu.Build(),
        };
    }

    /// <summary>About a minute of skating.</summary>
    static SceneObject Course() => new("course")
    {
        new CourseManager
        {
            ChunkBank = Chunks.Bank(),
            CourseSettings = new(
                BaseCourseSpeed: 8.5f, CourseLength: 11, MinimumFlatGroundChunksPerBuffer: 0, MaximumFlatGroundChunksPerBuffer: 1),
        },
        new CourseSpeedController
        {
            MaximumSpeed = 12, BaseSpeedIncreasePerPickup = 0.3f, BoostSpeedAdditionPerPickup = 5, BoostSpeedDecay = 5,
            FinishReach = Chunks.FinishReach, FinishCrawl = 3,
        },
        new SceneObject("chunks") { new CourseFactory() },
    };
}
