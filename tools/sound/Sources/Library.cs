using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace quib.tools.sound;

/// <summary>Every sound source under a content folder, by name.</summary>
public sealed class Library(string contentFolder)
{
    readonly ILookup<string, Source> byName = Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories)
        .Order().Select(Source.From).OfType<Source>().ToLookup(source => source.Name);

    readonly ConcurrentDictionary<Source, Lazy<Take>> rendered = new();

    public IEnumerable<Source> Sources => byName.SelectMany(sources => sources);

    public Source this[string name] => byName[name].ToList() switch
    {
        [var only] => only,
        [] => throw new SoundException($"there is no sound named {name}"),
        var several => throw new SoundException($"names must be unique: {string.Join(", ", several.Select(source => source.FilePath))}"),
    };

    /// <summary>The library of the checkout that a folder lies in.</summary>
    public static Library Around(string folder) =>
        File.Exists(Path.Combine(folder, "Wimsel.slnx"))
            ? new(Path.Combine(folder, "content"))
            : Around(Path.GetDirectoryName(folder) ?? throw new SoundException("Run this from inside the checkout."));

    /// <summary>Whether the Ogg was rendered from the source as it now stands.</summary>
    public bool IsFresh(Source source)
    {
        try
        {
            return Ogg.HasFingerprint(source.OggPath, Fingerprint(source));
        }
        catch (SoundException)
        {
            // Rendering it will report the fault.
            return false;
        }
    }

    /// <summary>A hash of a source's text and of all that it uses. File times will not do: a checkout resets them.</summary>
    public string Fingerprint(Source source) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(FullText(source.Name, []))), 0, 8);

    public Take Render(Source source)
    {
        // Refuses a shared name or a circle of uses before any work is done.
        FullText(source.Name, []);
        return rendered.GetOrAdd(source, _ => new(() => source.Render(this))).Value;
    }

    string FullText(string name, string[] users) =>
        users.Contains(name)
            ? throw new SoundException($"{name} uses itself")
            : this[name].Text + string.Concat(this[name].Uses.Select(used => FullText(used, [.. users, name])));
}
