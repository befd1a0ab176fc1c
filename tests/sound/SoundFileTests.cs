/*
 * Reads the Ogg files under the content folder and checks their names, their sources and their
 * sound. The name and source checks work on paths and the library's records alone; the sound check
 * decodes each file in parallel and collects one line for each faulty one. Each list should be
 * empty, so a failure prints the offenders.
 */
using NVorbis;
using quib.tools.sound;

namespace quib.tests;

/// <summary>Checks the committed Ogg files; needs none of the programs that made them.</summary>
public class SoundFileTests
{
    static readonly string ContentFolder = Repository.PathTo("content");

    static string[] Oggs => Directory.GetFiles(ContentFolder, "*.ogg", SearchOption.AllDirectories);

    [Fact]
    public void NamesAreUniqueOverAllPacks() =>
        Assert.Empty(Oggs.GroupBy(Path.GetFileName).Where(namesakes => namesakes.Count() > 1).SelectMany(namesakes => namesakes));

    [Fact]
    public void EveryOggHasASourceAndEverySourceAnUpToDateOgg()
    {
        var library = new Library(ContentFolder);

        // Paths are compared as text, so the library must build them from the same content folder.
        Assert.Empty(Oggs.Except(library.Sources.Select(source => source.OggPath)).Select(Path.GetFileName));
        Assert.Empty(library.Sources.Where(source => !library.IsFresh(source)).Select(source => source.Name));
    }

    [Fact]
    public void NoSoundIsSilentClippedOrClicksWhereItLoops()
    {
        // Without files the next check would pass with nothing tested.
        Assert.NotEmpty(Oggs);
        Assert.Empty(Oggs.AsParallel().Select(FaultOf).OfType<string>().ToList());
    }

    /// <summary>
    /// Returns null for a good file, otherwise the first fault found, in the order loud, silent,
    /// clicking.
    /// </summary>
    static string? FaultOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var take = Decode(path);
        if (take.Peak() > -1)
            return $"{name} peaks at {take.Peak():0.0} dB";
        if (take.Level() < -50)
            return $"{name} is silent";
        return name.Contains("_loop") && HasSeam(take.Mono().Samples) ? $"{name} clicks" : null;
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps on either side.</summary>
    static bool HasSeam(float[] samples)
    {
        static float Steepest(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // With a steepest step of 0.02 near the ends, the jump may be up to 0.01 + 2 * 0.02 =
        // 0.05. The fixed 0.01 spares loops with nearly flat ends. Needs at least 500 samples, or
        // the slices throw.
        return Math.Abs(samples[0] - samples[^1]) > 0.01f + 2 * Math.Max(Steepest(samples[..500]), Steepest(samples[^500..]));
    }

    static Take Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel, while the buffer holds all channels interleaved.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return new(samples, reader.Channels);
    }
}
