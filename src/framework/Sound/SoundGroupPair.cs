namespace quib.sound;

/// <summary>The sounds that the loaded scenes' groups of one name hold between them.</summary>
public sealed class SoundGroupPair(string name)
{
    public readonly string name = name;
    public readonly List<SoundInstance> soundInstances = [];
}
