using NVorbis;

namespace quib.engine;

/// <summary>Hands one voice the frames of a sound in order, as (left, right).</summary>
abstract class SampleReader : IDisposable
{
    public abstract bool TryRead(out Vector2 frame);

    public abstract void Rewind();

    public virtual void Dispose() { }
}

/// <summary>Reads a short sound from samples that all its voices share.</summary>
sealed class MemoryReader(short[] samples, int channels, long firstFrame) : SampleReader
{
    long next = firstFrame * channels;

    public override bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (next + channels > samples.Length)
            return false;
        frame = new Vector2(samples[next], samples[next + channels - 1]) / short.MaxValue;
        next += channels;
        return true;
    }

    public override void Rewind() => next = 0;
}

/// <summary>Decodes a long sound a little at a time while it plays.</summary>
sealed class StreamingReader : SampleReader
{
    readonly VorbisReader decoder;
    readonly int channels;
    readonly float[] block;
    int next, filled;

    public StreamingReader(Stream file, long firstFrame)
    {
        decoder = new VorbisReader(file, closeOnDispose: true);
        channels = decoder.Channels;
        block = new float[1024 * channels];
        if (firstFrame > 0)
            decoder.SeekTo(firstFrame);
    }

    public override bool TryRead(out Vector2 frame)
    {
        if (next == filled)
            (next, filled) = (0, decoder.ReadSamples(block, 0, block.Length));
        frame = default;
        if (filled == 0)
            return false;
        frame = new(block[next], block[next + channels - 1]);
        next += channels;
        return true;
    }

    public override void Rewind()
    {
        decoder.SeekTo(0);
        next = filled = 0;
    }

    public override void Dispose() => decoder.Dispose();
}
