namespace quib.wimsel.dravo.skate;

/// <summary>Lets the park be heard before a run, and tucks it under the music during one.</summary>
public sealed class AudioMixerController(SoundBus mixer) : Component
{
    public const string PRE_GAME_MIXER_SNAPSHOT = "PreGame", IN_GAME_MIXER_SNAPSHOT = "InPlay";

    const float Seconds = 3;

    public void TransitionToPregameSnapshot() => mixer.TransitionTo(PRE_GAME_MIXER_SNAPSHOT, Seconds);

    public void TransitionToInPlaySnapshot() => mixer.TransitionTo(IN_GAME_MIXER_SNAPSHOT, Seconds);
}
