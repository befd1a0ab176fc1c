using System.Globalization;

namespace quib.wimsel.api;

/// <summary>Tells children of one name apart: Mari, Mari-1, Mari-2.</summary>
public static class DisplayName
{
    /// <summary>The name to show for a new name, among those shown already. Spaces around a name are no part of it.</summary>
    public static string For(string name, IEnumerable<string> namesShown)
    {
        string candidate = Hyphenated(name);
        if (candidate == "")
            return name;
        var taken = namesShown.Select(Hyphenated).ToList();
        if (!taken.Exists(other => EndsWith(other, candidate)))
            return name;

        return $"{name}-{taken.Max(other => NumberAfter(candidate, other)) + 1}";
    }

    // A typed name may end in more digits than any fixed-size integer holds.
    static BigInteger NumberAfter(string candidate, string other)
    {
        int hyphen = other.LastIndexOf('-');
        return hyphen >= 0 && EndsWith(other[..hyphen], candidate)
            && BigInteger.TryParse(other.AsSpan(hyphen + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
    }

    static bool EndsWith(string text, string end) => text.EndsWith(end, StringComparison.OrdinalIgnoreCase);

    static string Hyphenated(string name) => name.Trim().Replace(' ', '-');
}
