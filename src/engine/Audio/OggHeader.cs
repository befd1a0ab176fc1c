/*
 * Takes the channel count and sample rate from the packet that opens the stream, and the length
 * from the last page, so the stream must be seekable.
 */
using System.Buffers.Binary;

namespace quib.engine;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last pages without setting up a decoder.</summary>
readonly record struct OggHeader(int Channels, int SampleRate, long Frames)
{
    const int PageHeaderSize = 27;
    const int LargestPage = PageHeaderSize + 255 + 255 * 255;

    public static OggHeader Read(Stream file)
    {
        // The 16 packet bytes reach just past the sample rate; a shorter file throws
        // EndOfStreamException.
        Span<byte> first = stackalloc byte[PageHeaderSize + 1 + 16];
        file.ReadExactly(first);
        var packet = first[(PageHeaderSize + 1)..];
        if (!first.StartsWith("OggS"u8) || !packet.StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        // A page has at most 27 + 255 + 65025 = 65307 bytes, so this tail reaches back to the last
        // one's start.
        Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        int lastPage = tail.LastIndexOf("OggS\0"u8);
        if (lastPage < 0 || lastPage + PageHeaderSize > tail.Length)
            throw new InvalidDataException("Its last page is missing.");

        // In Vorbis, this granule position counts frames, not single samples.
        long frames = BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + 6)..]);
        return new(Channels: packet[11], SampleRate: BinaryPrimitives.ReadInt32LittleEndian(packet[12..]), frames);
    }
}
