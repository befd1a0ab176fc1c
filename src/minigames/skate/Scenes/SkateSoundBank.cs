/*
 * Ties the names that the game plays by to the sound files behind them. Build declares the
 * friends' cheers first, then the ambience, music, effects and voices. Effect and Voice add the
 * folder and the prefix, so their callers give only the end of a file name. Sounds kept in other
 * folders are declared with their full path.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Which file each of the game's sounds is.</summary>
static class SkateSoundBank
{
    const string Own = "skate/sounds/";

    public static SceneObject Build(SoundBus mixer)
    {
        // Declared apart from the list because its speaker has to be reached before it goes in.
        var park = SoundBank.Declare("sounds/world/s_ambient_world_loop_day", SkateSounds.Park);
        // Only the park goes through the bus here, so the snapshots turn down the ambience and
        // leave the other sounds in this bank alone.
        park.Get<Speaker>().Bus = mixer;
        // One cheer for each of the Chunks.Friends, so a new friend needs a file that follows the
        // pattern in CheerOf.
        return SoundBank.Of(Chunks.Friends.Select(friend => Own + CheerOf(friend))).With(
            park,
            SoundBank.Declare(Own + "s_music_skate_loop", SkateSounds.Music),
            SoundBank.Declare("sounds/music/s_music_generic_results_loop", SkateSounds.EndMusic),
            SoundBank.Declare(Own + Resident.Duckling.Call),
            SoundBank.Declare(Own + Resident.Giant.Call),
            Effect("course_ended", SkateSounds.CourseEnded),
            Effect("riding_loop", SkateSounds.Riding),
            Effect("ollie", SkateSounds.Ollie),
            Effect("land", SkateSounds.Landing),
            Effect("ramp", SkateSounds.Ramp),
            Effect("grinding", SkateSounds.Grinding),
            Effect("air_trick", SkateSounds.AirTrick),
            Effect("speed_boost", SkateSounds.SpeedBoost),
            Effect("bone", SkateSounds.CollectBone),
            Effect("combo_reset", SkateSounds.ComboReset),
            Effect("tally_loop", SkateSounds.Tally),
            SoundBank.Group(SkateSounds.ComboUp).With(Effect("combo_up_01"), Effect("combo_up_02"), Effect("combo_up_03")),
            SoundBank.Declare("sounds/rewards/s_sfx_tally_done", SkateSounds.TallyDone),
            SoundBank.Declare("sounds/rewards/s_voice_generic_welldone", SkateSounds.WellDone),
            Voice("ready", SkateSounds.Ready),
            Voice("go_for_it", SkateSounds.GoForIt),
            Voice("lesson_jump", SkateSounds.JumpLesson),
            Voice("lesson_flip", SkateSounds.FlipLesson),
            Voice("lesson_wheelie", SkateSounds.WheelieLesson));
    }

    /// <summary>
    /// Gives the bare sound name without a folder; Build puts the folder in front. Changing the
    /// pattern means renaming the files.
    /// </summary>
    public static string CheerOf(Character friend) => "s_voice_skate_cheer_" + friend.Name;

    /// <summary>
    /// Effect("ollie", ...) stands for "skate/sounds/s_sfx_skate_ollie". The name may be left out,
    /// as it is for the three combo sounds, which are played through their group.
    /// </summary>
    static SceneObject Effect(string file, string? name = null) => SoundBank.Declare($"{Own}s_sfx_skate_{file}", name);

    static SceneObject Voice(string file, string name) => SoundBank.Declare($"{Own}s_voice_skate_{file}", name);
}
