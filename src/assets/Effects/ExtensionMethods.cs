using quib.framework;
using quib.sound;

namespace quib.wimsel.assets;

/// <summary>Lets the sound manager say several things in turn.</summary>
public static class ExtensionMethods
{
    /// <summary>Plays the sounds one after another, a delay apart. Stop the routine to drop those not yet played.</summary>
    public static Routine PlaySoundList(this SoundManager soundManager, IEnumerable<string> soundNames, float delay = 0) =>
        soundManager.Run(PlayeSoundListAndWait(soundManager, [.. soundNames], delay));

    static Steps PlayeSoundListAndWait(SoundManager soundManager, string[] soundNames, float delay)
    {
        foreach (string name in soundNames)
        {
            if (soundManager.FindAudioSourcePair(soundManager.Play(name))?.audioSource.Clip is { } clip)
                yield return new WaitForActivitySeconds(clip.Length + delay, shouldPause: false);
        }
    }
}
