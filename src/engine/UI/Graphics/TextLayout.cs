namespace quib.engine;

/// <summary>A text broken into lines. Lengths are in ems.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    readonly List<(Range Letters, float Width)> lines = [];

    public ReadOnlySpan<(Range Letters, float Width)> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at new lines and, to stay within a width, at spaces. A word that is wider stays whole.</summary>
    public void Break(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        lines.Clear();
        Size = default;
        foreach (var paragraph in text.Split('\n'))
        {
            int start = paragraph.Start.Value, end = start;
            foreach (var word in text[paragraph].Split(' '))
            {
                int wordEnd = paragraph.Start.Value + word.End.Value;
                if (end > start && font.Measure(text[start..wordEnd]) > maxWidth)
                {
                    Add(start..end, font.Measure(text[start..end]));
                    start = end + 1;
                }
                end = wordEnd;
            }
            Add(start..end, font.Measure(text[start..end]));
        }
    }

    void Add(Range letters, float width)
    {
        lines.Add((letters, width));
        Size = new(MathF.Max(Size.X, width), lines.Count * LineHeight);
    }
}
