namespace quib.sound;

/// <summary>
/// Recipes that declare sounds to the <see cref="SoundManager"/>. They end, with a fade, when the last scene that declares them goes.
/// </summary>
public static class SoundBank
{
    /// <summary>Declares every sound in and under the content folders, by its file name.</summary>
    public static SceneObject From(params string[] folders) =>
        Of(Content.List(".ogg").Where(path => folders.Any(folder => path.StartsWith(folder + "/", StringComparison.Ordinal))));

    /// <summary>Declares the sounds at these content paths.</summary>
    public static SceneObject Of(params IEnumerable<string> paths) =>
        new("sounds") { new DynamicSoundGroup(), paths.Select(path => Declare(path)) };

    /// <summary>One sound for a bank, under its file name or another. It loops if its file name says "_loop".</summary>
    public static SceneObject Declare(string path, string? name = null, float volume = 1, bool loop = false)
    {
        string file = path[(path.LastIndexOf('/') + 1)..];
        return new(name ?? file) { new Speaker { Clip = Sound.Load(path), Volume = volume, Loop = loop || file.Contains("_loop") } };
    }

    /// <summary>A group for a bank, over sounds that are declared there or earlier.</summary>
    public static SceneObject Group(string name, params IEnumerable<string> sounds) =>
        new(name) { new SoundGroup { sounds = [.. sounds] } };
}
