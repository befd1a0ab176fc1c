using SkiaSharp;

namespace quib.engine;

/// <summary>
/// Pixels with their runs of one colour counted rather than repeated. Flat art shrinks to about a tenth, and unpacks as fast as
/// memory can be written.
/// </summary>
static class PackedPixels
{
    const int ShortestRun = 4;

    /// <summary>Over and over: a count, that many pixels as they are, the length of a run, and its pixel.</summary>
    public static uint[] Pack(ReadOnlySpan<uint> pixels)
    {
        // Measuring first spares the collector a trail of outgrown buffers.
        uint[] packed = GC.AllocateUninitializedArray<uint>(Pack(pixels, []));
        Pack(pixels, packed);
        return packed;
    }

    public static void Unpack(ReadOnlySpan<uint> packed, Span<uint> pixels)
    {
        while (!packed.IsEmpty)
        {
            int loose = (int)packed[0], run = (int)packed[loose + 1];
            packed.Slice(1, loose).CopyTo(pixels);
            pixels.Slice(loose, run).Fill(packed[loose + 2]);
            packed = packed[(loose + 3)..];
            pixels = pixels[(loose + run)..];
        }
    }

    /// <summary>
    /// Unpacks only the pixels within <paramref name="part"/> of rows <paramref name="width"/> wide, and leaves the rest as they
    /// are: a photo that sees a corner of a large picture spares the writing of the rest. The counts are walked up to the part,
    /// and its pixels are written a row at a time.
    /// </summary>
    public static void Unpack(ReadOnlySpan<uint> packed, Span<uint> pixels, int width, SKRectI part)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;
        long start = (long)part.Top * width + part.Left, end = (long)(part.Bottom - 1) * width + part.Right;
        long place = 0;
        while (!packed.IsEmpty && place < end)
        {
            int loose = (int)packed[0], run = (int)packed[loose + 1];
            if (place + loose + run > start)
            {
                Lay(pixels, width, part, place, packed.Slice(1, loose), 0);
                Lay(pixels, width, part, place + loose, default, packed[loose + 2], run);
            }
            place += loose + run;
            packed = packed[(loose + 3)..];
        }
    }

    /// <summary>Writes what falls within the part of the pixels from that place on: those given, or so many of one colour.</summary>
    static void Lay(Span<uint> pixels, int width, SKRectI part, long from, ReadOnlySpan<uint> given, uint colour, int length = -1)
    {
        bool plain = length >= 0;
        long to = from + (plain ? length : given.Length);
        for (long row = Math.Max(from / width, part.Top), rowStart = row * width; rowStart < to && row < part.Bottom;
            row++, rowStart += width)
        {
            long first = Math.Max(from, rowStart + part.Left), last = Math.Min(to, rowStart + part.Right);
            if (first >= last)
                continue;
            var into = pixels.Slice((int)first, (int)(last - first));
            if (plain)
                into.Fill(colour);
            else
                given.Slice((int)(first - from), into.Length).CopyTo(into);
        }
    }

    /// <summary>Turns red, green, blue and alpha bytes into blue, green, red and alpha, or back.</summary>
    public static void SwapRedAndBlue(Span<uint> pixels)
    {
        var whole = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        var kept = new Vector<uint>(0xff00ff00);
        for (int i = 0; i < whole.Length; i++)
        {
            var pixel = whole[i];
            whole[i] = (pixel & kept) | ((pixel >> 16) & new Vector<uint>(0xff)) | ((pixel & new Vector<uint>(0xff)) << 16);
        }
        for (int i = whole.Length * Vector<uint>.Count; i < pixels.Length; i++)
        {
            uint pixel = pixels[i];
            pixels[i] = (pixel & 0xff00ff00) | (pixel >> 16 & 0xff) | (pixel & 0xff) << 16;
        }
    }

    /// <summary>Unpacks a few rows at a time, each call going on where the last left off.</summary>
    public struct Reader(uint[] packed)
    {
        int at, done;

        /// <summary>Fills the pixels with the next that are packed.</summary>
        public void Next(Span<uint> pixels)
        {
            while (!pixels.IsEmpty && at < packed.Length)
            {
                int loose = (int)packed[at], run = (int)packed[at + loose + 1];
                int taken = Math.Min((done < loose ? loose : loose + run) - done, pixels.Length);
                if (done < loose)
                    packed.AsSpan(at + 1 + done, taken).CopyTo(pixels);
                else
                    pixels[..taken].Fill(packed[at + loose + 2]);
                pixels = pixels[taken..];
                done += taken;
                if (done == loose + run)
                    (at, done) = (at + loose + 3, 0);
            }
        }
    }

    static int Pack(ReadOnlySpan<uint> pixels, Span<uint> packed)
    {
        int length = 0;
        while (!pixels.IsEmpty)
        {
            var (loose, run) = NextRun(pixels);
            if (!packed.IsEmpty)
            {
                packed[length] = (uint)loose;
                pixels[..loose].CopyTo(packed[(length + 1)..]);
                (packed[length + loose + 1], packed[length + loose + 2]) = ((uint)run, pixels[loose]);
            }
            length += loose + 3;
            pixels = pixels[(loose + run)..];
        }
        return length;
    }

    /// <summary>The first run that is worth counting, or else the last.</summary>
    static (int Start, int Length) NextRun(ReadOnlySpan<uint> pixels)
    {
        int start = 0;
        for (int i = 1; i < pixels.Length && i - start < ShortestRun; i++)
            if (pixels[i] != pixels[start])
                start = i;
        int length = pixels[start..].IndexOfAnyExcept(pixels[start]);
        return (start, length < 0 ? pixels.Length - start : length);
    }
}
