using System.Globalization;

namespace quib.engine;

/// <summary>
/// Words, wrapped and shrunk to fit their rectangle. Without a size they stand around their object at full size, which also makes a label
/// for the world.
/// </summary>
public sealed class UiText : UiGraphic
{
    const float SmallestSize = 8, ShrinkStep = 0.95f;

    readonly TextLayout layout = new();
    char[] letters = new char[32];
    int length;
    string? text;
    (Vector2 Room, float FontSize, bool Bold, bool Wraps, bool Shrinks)? laidOutFor;
    float shownSize;

    public UiText(string text = "", float size = 32) => (Text, FontSize, Color) = (text, size, Color.Hex(0x3b2a4a));

    public string Text
    {
        get => text ??= new(Letters);
        set
        {
            Set(value);
            text = value;
        }
    }

    public float FontSize { get; set; }

    public bool Bold { get; set; } = true;

    /// <summary>The point of the rectangle that the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The colour of a line around the letters.</summary>
    public Color? Outline { get; set; }

    /// <summary>The width of the outline, as a fraction of the font's size.</summary>
    public float OutlineWidth { get; set; } = 0.1f;

    /// <summary>The room that the words take up as they are shown.</summary>
    public Vector2 TextSize => Arranged().Size * shownSize;

    public override Rect Bounds => Block.Grown(shownSize * (OutlineWidth + 0.1f)).Transformed(Placement);

    ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    Font Font => Bold ? Font.Bold : Font.Regular;

    Rect Block => Rect.Around(Area.At(Alignment) + TextSize * (Anchor.Centre - Alignment), TextSize);

    /// <summary>Shows these letters without making a string of them.</summary>
    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Letters))
            return;
        if (value.Length > letters.Length)
            letters = new char[value.Length * 2];
        value.CopyTo(letters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    /// <summary>Shows a number without making a string of it. The format may hold words too, as in "0.0 m".</summary>
    public void SetNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture);
        Set(digits[..written]);
    }

    public override void Draw(Painter painter)
    {
        if (Outline is { } outline)
            DrawLines(painter, outline.WithAlpha(outline.A * Color.A), 2 * OutlineWidth * shownSize);
        DrawLines(painter, Color, 0);
    }

    /// <summary>Whether the letter can be shown, with the game's typeface or one of the system's.</summary>
    public bool CanDraw(System.Text.Rune letter) => Font.CanDraw(letter.Value);

    /// <summary>Where a caret stands before a letter of a single line, in the object's own space.</summary>
    internal Rect CaretAt(int index)
    {
        var block = Block;
        float x = block.Min.X + Font.Measure(Letters[..Math.Min(index, length)]) * shownSize;
        return Rect.Around(new(x, block.Centre.Y), new(3, shownSize));
    }

    void DrawLines(Painter painter, Color color, float stroke)
    {
        var block = Block;

        // Capitals sit in the middle of their line, which is what looks centred.
        float baseline = block.Max.Y - (TextLayout.LineHeight + Font.CapHeight) / 2 * shownSize;
        foreach (var (range, width) in layout.Lines)
        {
            var start = new Vector2(block.Min.X + (block.Width - width * shownSize) * Alignment.X, baseline);
            Font.Draw(painter, Letters[range], start, shownSize, Placement, color, stroke);
            baseline -= TextLayout.LineHeight * shownSize;
        }
    }

    TextLayout Arranged()
    {
        var wanted = (Area.Size, FontSize, Bold, Wraps, ShrinksToFit);
        if (laidOutFor == wanted)
            return layout;
        laidOutFor = wanted;

        var room = new Vector2(Area.Width > 0 ? Area.Width : float.MaxValue, Area.Height > 0 ? Area.Height : float.MaxValue);
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Break(Letters, Font, Wraps ? room.X / shownSize : float.MaxValue);
            var size = layout.Size * shownSize;
            if (!ShrinksToFit || shownSize <= SmallestSize || (size.X <= room.X && size.Y <= room.Y))
                return layout;
        }
    }
}
