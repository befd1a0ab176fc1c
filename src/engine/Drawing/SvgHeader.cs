/*
 * Reads size, pivot, density and border from the root tag of an SVG's text: Read fetches each
 * attribute as a string, Numbers splits it, and the count of numbers decides between value and
 * default.
 */
using System.Globalization;

namespace quib.engine;

/// <summary>What the root tag of an SVG says. The pivot is in fractions from the bottom left.</summary>
readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, float PixelsPerUnit)
{
    public float Border { get; private init; }

    public static SvgHeader Read(string text, string name)
    {
        // Width and height must be above zero, as the pivot is divided by them.
        if (Numbers(Attribute(text, "viewBox")) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException($"The picture \"{name}\" has no viewBox.");
        // SVG's y runs down, so it is flipped: with viewBox "0 0 200 100", "50,25" gives (0.25,
        // 0.75).
        var pivot = Numbers(Attribute(text, "data-pivot")) is [var x, var y]
            ? new((x - left) / width, 1 - (y - top) / height)
            : new Vector2(0.5f);
        float pixelsPerUnit = Numbers(Attribute(text, "data-ppu")) is [var density] ? density : Picture.DefaultPixelsPerUnit;
        return new(new(width, height), pivot, pixelsPerUnit)
        {
            Border = Numbers(Attribute(text, "data-slice")) is [var border] ? border : 0,
        };
    }

    /// <summary>The value of an attribute of the root tag.</summary>
    public static string? Attribute(string text, string name)
    {
        var tag = text.AsSpan(Math.Max(0, text.IndexOf("<svg", StringComparison.Ordinal)));
        // Without a '>' the tag is empty, and the result null.
        tag = tag[..Math.Max(0, tag.IndexOf('>'))];
        int start = tag.IndexOf(name + "=");
        if (start < 0)
            return null;
        var quoted = tag[(start + name.Length + 1)..];
        // The value ends at the same quote character that opened it.
        return quoted.Slice(1, quoted[1..].IndexOf(quoted[0])).ToString();
    }

    /// <summary>
    /// Null gives an empty array, which matches none of Read's patterns.
    /// </summary>
    public static float[] Numbers(string? list) => Array.ConvertAll(
        list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], number => float.Parse(number, CultureInfo.InvariantCulture));
}
