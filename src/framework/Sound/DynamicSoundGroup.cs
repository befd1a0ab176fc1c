/*
 * Waits for a SoundManager, registers what lies below its object, and on destruction withdraws the
 * same lists from the same manager.
 */
namespace quib.sound;

/// <summary>Declares the speakers and groups under it to the <see cref="SoundManager"/> for as long as it exists.</summary>
public sealed class DynamicSoundGroup : Component
{
    List<Speaker> speakers = [];
    List<SoundGroup> groups = [];
    SoundManager? manager;

    protected override void OnCreate() => Run(Register());

    protected override void OnDestroy()
    {
        // Also true when this goes before a manager was found, as nothing was registered then.
        if (!manager.Exists())
            return;
        foreach (var speaker in speakers)
            manager.UnRegisterAudioInstance(speaker.Owner.Name, speaker);
        groups.ForEach(manager.UnRegisterSoundGroup);
    }

    Steps Register()
    {
        yield return Wait.Until(() => SoundManager.Instance.Exists());
        (manager, speakers, groups) = (SoundManager.Instance, Owner.FindAllBelow<Speaker>(), Owner.FindAllBelow<SoundGroup>());
        // Speakers go first, because RegisterSoundGroup keeps only names that are already
        // declared.
        foreach (var speaker in speakers)
            manager.RegisterAudioInstance(speaker.Owner.Name, speaker);
        groups.ForEach(manager.RegisterSoundGroup);
    }
}
