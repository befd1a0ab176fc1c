/*
 * Maps names to the sounds and groups that are currently declared, and picks the sound for a
 * requested name. Several speakers may share a sound's name, and several groups a pair's name, so
 * an entry goes only when its last contributor does. Choose tries sounds first and then groups,
 * where ChooseFromGroup picks at random.
 */
namespace quib.sound;

// Which sounds and groups the loaded scenes have declared.
public sealed partial class SoundManager
{
    const float FarewellFade = 1;

    readonly Dictionary<string, SoundInstance> soundInstances = [];
    readonly Dictionary<string, SoundGroupPair> soundGroups = [];

    /// <summary>Whether a sound or group of that name is declared, for sounds that a thing may or may not have.</summary>
    public bool Has(string name) => soundInstances.ContainsKey(name) || soundGroups.ContainsKey(name);

    public void RegisterAudioInstance(string name, Speaker audioSource)
    {
        if (!soundInstances.TryGetValue(name, out var sound))
            soundInstances[name] = sound = new(name);
        sound.audioSources.Add(audioSource);
    }

    public void UnRegisterAudioInstance(string name, Speaker audioSource)
    {
        // Goes on only when this call removed the last speaker; an unknown name, an unknown
        // speaker or one of several ends here.
        if (!soundInstances.TryGetValue(name, out var sound) || !sound.audioSources.Remove(audioSource) || sound.audioSources.Count > 0)
            return;
        Stop(name, FarewellFade);
        soundInstances.Remove(name);
    }

    public void RegisterSoundGroup(SoundGroup soundGroup)
    {
        // Speakers under the group join its listed names. The next step drops names not declared
        // yet, and they are not looked up again later.
        soundGroup.sounds.AddRange(soundGroup.Owner.FindAllBelow<Speaker>().Select(speaker => speaker.Owner.Name));
        soundGroup.soundInstances.AddRange(soundGroup.sounds.Where(soundInstances.ContainsKey).Select(name => soundInstances[name]));
        if (!soundGroups.TryGetValue(soundGroup.Owner.Name, out var pair))
            soundGroups[soundGroup.Owner.Name] = pair = new(soundGroup.Owner.Name);
        // Repeats are kept: two groups that both hold "step" put it in the pair twice.
        pair.soundInstances.AddRange(soundGroup.soundInstances);
    }

    public void UnRegisterSoundGroup(SoundGroup soundGroup)
    {
        string name = soundGroup.Owner.Name;
        if (!soundGroups.TryGetValue(name, out var pair))
            return;
        // Remove takes out one entry at a time, so a sound that another group of this name also
        // holds stays in the pair.
        foreach (var sound in soundGroup.soundInstances)
            pair.soundInstances.Remove(sound);
        Stop(name, FarewellFade);
        if (pair.soundInstances.Count == 0)
            soundGroups.Remove(name);
    }

    SoundInstance? Choose(string name)
    {
        if (!soundInstances.TryGetValue(name, out var sound))
            return ChooseFromGroup(name);
        if (soundGroups.ContainsKey(name))
            Log.Warning($"@SoundManager : Play - sound {name} has been registered as both a sound group and sound instance, by default "
                + "the sound instance will play, use PlaySoundGroup if you intend the sound group to play!");
        return sound;
    }

    SoundInstance? ChooseFromGroup(string name)
    {
        // A group with no sounds quietly gives null, whereas an undeclared name is logged, unless
        // it is empty.
        if (soundGroups.TryGetValue(name, out var pair))
            return pair.soundInstances.Count > 0 ? Rng.Pick(pair.soundInstances) : null;
        if (name != "")
            Log.ErrorForTests($"No loaded scene declares the sound \"{name}\".");
        return null;
    }
}
