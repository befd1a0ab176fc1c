using NVorbis;

namespace quib.engine;

/// <summary>A sound of the content. Nothing is read until it is needed; short ones are then decoded once, and long ones streamed.</summary>
public sealed class Sound
{
    const float LongestKeptInMemory = 4;

    static readonly Dictionary<string, Sound> loaded = [];

    readonly string? file;
    readonly Lazy<short[]> samples;
    OggHeader? header;

    Sound(string path, string? file) => (Path, this.file, samples) = (path, file, new(Decode));

    /// <summary>The content path.</summary>
    public string Path { get; }

    /// <summary>In seconds; 0 for a sound that is missing or unreadable.</summary>
    public float Length => (float)Header.Frames / Header.SampleRate;

    internal int SampleRate => Header.SampleRate;

    OggHeader Header => header ??= ReadHeader();

    /// <summary>The sound at a content path. A missing one is logged as an error and is silent.</summary>
    public static Sound Load(string path)
    {
        if (Find(path) is { } sound)
            return sound;
        Content.ReportMissing("sound", path);
        return new(path, null);
    }

    /// <summary>The sound at a content path, if there is one.</summary>
    public static Sound? Find(string path)
    {
        if (Content.FindFile(path, ".ogg") is not { } file)
            return null;
        return loaded.TryGetValue(path, out var sound) && sound.file == file ? sound : loaded[path] = new(path, file);
    }

    public override string ToString() => Path;

    /// <summary>Gets a reader ready, on another thread unless the samples are at hand.</summary>
    internal Task<SampleReader> OpenAsync(float seconds) =>
        samples.IsValueCreated ? Task.FromResult(Open(seconds)) : Task.Run(() => Open(seconds));

    SampleReader Open(float seconds)
    {
        long frame = Math.Min((long)(seconds * SampleRate), Header.Frames - 1);
        return Length > LongestKeptInMemory
            ? new StreamingReader(OpenFile(), frame)
            : new MemoryReader(samples.Value, Header.Channels, frame);
    }

    /// <summary>A pack may be removed while one of its sounds is still fading out.</summary>
    FileStream OpenFile() => new(file!, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    short[] Decode()
    {
        using var decoder = new VorbisReader(OpenFile(), closeOnDispose: true);
        float[] decoded = new float[Header.Frames * Header.Channels];
        decoder.ReadSamples(decoded, 0, decoded.Length);
        return Array.ConvertAll(decoded, sample => (short)(sample * short.MaxValue));
    }

    OggHeader ReadHeader()
    {
        try
        {
            using var stream = file is null ? null : OpenFile();
            if (stream is not null)
                return OggHeader.Read(stream);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{Path}\" cannot be read. {exception.Message}");
        }
        return new(1, Mixer.SampleRate, 0);
    }
}
