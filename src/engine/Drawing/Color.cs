using System.Globalization;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace quib.engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#" and six hexadecimal digits.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        int rgb = 0;
        bool valid = text is { Length: 7 } and ['#', ..]
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = valid ? Hex(rgb) : White;
        return valid;
    }

    /// <summary>Blends with <paramref name="t"/> held within 0 to 1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>All four channels at once, since a mesh asks for every vertex.</summary>
    internal SKColor ToSkia()
    {
        var clamped = Vector128.ClampNative(Vector128.Create(B, G, R, A), Vector128<float>.Zero, Vector128<float>.One);
        var words = Vector128.ConvertToInt32Native(clamped * 255 + Vector128.Create(0.5f)).AsUInt32();
        return words[0] | words[1] << 8 | words[2] << 16 | words[3] << 24;
    }
}
