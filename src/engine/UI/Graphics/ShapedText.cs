using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace quib.engine;

/// <summary>
/// Letters of scripts whose shapes join their neighbours, or that are read from right to left, laid out by a shaper: joined, and
/// in the order that they are read. Each text is shaped once for each face and kept, so drawing it again costs nothing new.
/// </summary>
[KeptBetweenRuns]
static class ShapedText
{
    /// <param name="Blob">The glyphs in place from the start of the baseline, or null when the face cannot be shaped.</param>
    sealed record Shaped(SKTextBlob? Blob, float Advance);

    static readonly Dictionary<SKFont, Dictionary<string, Shaped>> shaped = [];
    static readonly Dictionary<SKFont, HarfBuzzSharp.Font?> shapers = [];

    /// <summary>Whether any letter is of a script that a letter-by-letter drawing would show wrong.</summary>
    public static bool Needed(ReadOnlySpan<char> letters)
    {
        foreach (char letter in letters)
        {
            if (letter is >= '\u0590' and <= '\u0DFF' or >= '\u0E00' and <= '\u109F' or >= '\u1780' and <= '\u17FF'
                or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF')
                return true;
        }
        return false;
    }

    public static float Advance(SKFont face, ReadOnlySpan<char> letters) => Of(face, letters).Advance;

    /// <returns>False when the face cannot be shaped, and the letters are to be drawn as they come.</returns>
    public static bool Draw(SKCanvas canvas, SKFont face, ReadOnlySpan<char> letters, float x, SKPaint paint)
    {
        if (Of(face, letters).Blob is not { } blob)
            return false;
        canvas.DrawText(blob, x, 0, paint);
        return true;
    }

    static Shaped Of(SKFont face, ReadOnlySpan<char> letters)
    {
        if (!shaped.TryGetValue(face, out var texts))
            shaped[face] = texts = new(StringComparer.Ordinal);
        var lookup = texts.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!lookup.TryGetValue(letters, out var found))
            lookup[letters] = found = Shape(face, letters);
        return found;
    }

    static Shaped Shape(SKFont face, ReadOnlySpan<char> letters)
    {
        if (ShaperFor(face) is not { } shaper)
            return new(null, face.MeasureText(letters));

        using var buffer = new Buffer();
        buffer.AddUtf16(letters);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        // The shaper works in the face's own units, upwards; the glyphs come out in the order that they are drawn, left to right.
        var (glyphs, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
        shaper.GetScale(out int units, out _);
        float scale = face.Size / units, x = 0;
        var ids = new ushort[glyphs.Length];
        var places = new SKPoint[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            ids[i] = (ushort)glyphs[i].Codepoint;
            places[i] = new(x + positions[i].XOffset * scale, -positions[i].YOffset * scale);
            x += positions[i].XAdvance * scale;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, face, places);
        return new(builder.Build(), x);
    }

    static HarfBuzzSharp.Font? ShaperFor(SKFont face)
    {
        if (shapers.TryGetValue(face, out var shaper))
            return shaper;

        using var stream = face.Typeface.OpenStream(out int index);
        if (stream is not null && stream.Length > 0)
        {
            var bytes = new byte[stream.Length];
            stream.Read(bytes, bytes.Length);
            using var blob = Blob.FromStream(new MemoryStream(bytes));
            using var typeface = new Face(blob, index);
            shaper = new HarfBuzzSharp.Font(typeface);
            shaper.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
        }
        return shapers[face] = shaper;
    }
}
