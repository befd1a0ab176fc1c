using quib.sound;

namespace quib.wimsel.assets;

/// <summary>The short sounds that every game mode may play. Music is declared by the scene that it must end with.</summary>
public static class CommonSounds
{
    public static SceneObject Bank() =>
        SoundBank.From("sounds/interface", "sounds/rewards", "sounds/countdown", "sounds/prompts", "sounds/cast", "sounds/titles");
}
