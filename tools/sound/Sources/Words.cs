/*
 * Splits a line into words and turns a word into a number or a named choice, throwing a
 * SoundException that quotes the word when it doesn't fit.
 */
using System.Globalization;

namespace quib.tools.sound;

/// <summary>Reads the words of a source's line, with errors that say what was expected.</summary>
static class Words
{
    /// <summary>
    /// A null separator splits at white space, and a blank text gives an empty array.
    /// </summary>
    public static string[] Of(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new SoundException($"'{word}' is not a number");

    public static double Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new SoundException($"'{word}' must be more than 0");

    public static T Choice<T>(string word, Dictionary<string, T> choices) =>
        choices.TryGetValue(word, out var choice)
            ? choice
            : throw new SoundException($"'{word}' is none of: {string.Join(' ', choices.Keys)}");

    /// <summary>
    /// A whole number is returned as it is, without a check against the choices; "2.5" is looked up
    /// as a name.
    /// </summary>
    public static int NumberOrChoice(string word, Dictionary<string, int> choices) =>
        int.TryParse(word, out var number) ? number : Choice(word, choices);
}
