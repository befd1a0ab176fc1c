using SkiaSharp;

namespace quib.engine;

/// <summary>The system's typefaces, asked for a letter in the way that works where the game runs.</summary>
[KeptBetweenRuns]
static class SystemFaces
{
    static readonly Dictionary<(string Family, SKFontStyleWeight Weight), SKFont?> families = [];
    static string[]? names;

    /// <param name="make">Makes a face of a typeface, set up as the content's own.</param>
    public static SKFont? For(int letter, SKFontStyle style, Func<SKTypeface, SKFont> make)
    {
        var manager = SKFontManager.Default;
        if (manager.MatchCharacter(null, style, null, letter) is { } matched && Of(matched.FamilyName, style, make) is { } face
            && face.ContainsGlyph(letter))
            return face;

        // Some font managers match no letters at all, so every family is asked in turn, plain sans-serif faces first.
        names ??= [.. manager.FontFamilies.OrderBy(name => Plain(name) ? 0 : 1).ThenBy(name => name, StringComparer.Ordinal)];
        return names.Select(name => Of(name, style, make)).FirstOrDefault(found => found?.ContainsGlyph(letter) == true);
    }

    static bool Plain(string family) => family.Contains("Sans", StringComparison.Ordinal)
        && !family.Contains("Mono", StringComparison.Ordinal) && !family.Contains("Math", StringComparison.Ordinal);

    static SKFont? Of(string family, SKFontStyle style, Func<SKTypeface, SKFont> make)
    {
        var key = (family, (SKFontStyleWeight)style.Weight);
        if (!families.TryGetValue(key, out var face))
            families[key] = face = SKFontManager.Default.MatchFamily(family, style) is { } typeface ? make(typeface) : null;
        return face;
    }
}
