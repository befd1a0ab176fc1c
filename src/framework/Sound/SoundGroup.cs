namespace quib.sound;

/// <summary>A name, that of its object, which plays one of several sounds at random: those listed and those declared under it.</summary>
public sealed class SoundGroup : Component
{
    public List<string> sounds = [];
    public readonly List<SoundInstance> soundInstances = [];
}
