namespace quib.sound;

/// <summary>A sound that the <see cref="SoundManager"/> knows by name.</summary>
public sealed class SoundInstance(string name)
{
    public readonly string name = name;

    /// <summary>The speakers that scenes have declared under the name. Voices copy the first.</summary>
    public readonly List<Speaker> audioSources = [];

    /// <summary>The weight of the play that started it: while it plays, the most voices that it may have at once.</summary>
    public int weight = 100;

    public bool muted;

    internal int Voices;

    public bool playing => Voices > 0;
}
