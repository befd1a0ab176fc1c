/*
 * Builds the sound bank, with the music and the host's grouped lines, and a separate birdsong
 * speaker.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>Declares the game's sounds.</summary>
static class BlocksSounds
{
    /// <summary>The groups of the host's lines.</summary>
    public const string Cheers = "blocks_cheers", Hellos = "blocks_hellos";

    const string Folder = "blocks/sounds";

    /// <summary>
    /// GMC_Blocks plays the two music tracks by these names, so both places must change together.
    /// Only the second track loops.
    /// </summary>
    public static SceneObject Bank() => SoundBank.From(Folder + "/effects", Folder + "/voices").With(
        SoundBank.Declare(Folder + "/blocks_opening", "s_music"),
        SoundBank.Declare(Folder + "/blocks_music", "s_music_main_loop", loop: true),
        SoundBank.Group(Cheers, "blocks_tresk_1", "blocks_tresk_2", "blocks_tresk_3", "blocks_tresk_4"),
        SoundBank.Group(Hellos, "s_voice_tresk_greeting", "s_voice_tresk_touch_01", "s_voice_tresk_touch_02"));

    /// <summary>
    /// MusicFadeIn looks for the speaker on its own object, so the two must stay together. At 0.3 a
    /// second the volume reaches 1 after about 3.3 seconds.
    /// </summary>
    public static SceneObject Birds() => new("birdsong")
    {
        new Speaker(Folder + "/blocks_birds") { Loop = true, PlayOnEnable = true, Volume = 0 },
        new MusicFadeIn { fadeInSpeed = 0.3f },
    };
}
