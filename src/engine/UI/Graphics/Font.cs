using SkiaSharp;

namespace quib.engine;

/// <summary>
/// A typeface of the content. Lengths are in ems, so that one measurement serves every size. Letters that it lacks are drawn with a
/// typeface of the system that has them; letters that none has take no room and show nothing, rather than an empty box.
/// </summary>
[KeptBetweenRuns]
sealed unsafe class Font
{
    const float Em = 64;

    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static Font? regular, bold;

    readonly SKFont font;
    readonly SKFontStyle style;

    // Filled as letters are met: the face that draws each letter the content's typeface lacks, or null when none does.
    readonly Dictionary<int, SKFont?> faces = [];

    Font(string path, SKFontStyle style)
    {
        string file = Content.FindFile(path, ".ttf") ?? throw new FileNotFoundException($"There is no font \"{path}\".");
        (font, this.style) = (Face(SKTypeface.FromFile(file)), style);
        CapHeight = font.Metrics.CapHeight / Em;
    }

    public static Font Regular => regular ??= new("fonts/Andika-Regular", SKFontStyle.Normal);

    public static Font Bold => bold ??= new("fonts/Andika-Bold", SKFontStyle.Bold);

    public float CapHeight { get; }

    /// <summary>Whether this letter (a Unicode code point) can be drawn, by the content's typeface or one of the system's.</summary>
    public bool CanDraw(int letter) => FaceFor(letter) is not null;

    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        for (var runs = new Runs(this, text); runs.MoveNext();)
            width += runs.Face is { } face ? Advance(face, runs.Letters) : 0;
        return width / Em;
    }

    /// <summary>Draws a line from the start of its baseline; with a stroke width, only the edges of its letters.</summary>
    public void Draw(Painter painter, ReadOnlySpan<char> text, Vector2 start, float size, in Matrix3x2 world, Color color, float stroke = 0)
    {
        var canvas = painter.CanvasIn(Maths.Placement(start, 0, new Vector2(size, -size) / Em) * world);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (painter.Faded(color).ToSkia(), stroke > 0, stroke * Em / size);
        float x = 0;
        for (var runs = new Runs(this, text); runs.MoveNext();)
        {
            if (runs.Face is not { } face)
                continue;
            if (face == font || !ShapedText.Needed(runs.Letters) || !ShapedText.Draw(canvas, face, runs.Letters, x, paint))
            {
                fixed (char* letters = runs.Letters)
                    SkiaCalls.DrawText(canvas.Handle, letters, runs.Letters.Length * sizeof(char), SKTextEncoding.Utf16, x, 0, face.Handle, paint.Handle);
            }
            x += Advance(face, runs.Letters);
        }
    }

    // Letters that only a system's typeface has may join up or run from right to left, and are then laid out whole.
    float Advance(SKFont face, ReadOnlySpan<char> letters) =>
        face != font && ShapedText.Needed(letters) ? ShapedText.Advance(face, letters) : face.MeasureText(letters);

    static SKFont Face(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    SKFont? FaceFor(int letter)
    {
        if (letter < 0x80)
            return font;
        if (!faces.TryGetValue(letter, out var found))
            faces[letter] = found = font.ContainsGlyph(letter) ? font : SystemFaces.For(letter, style, Face);
        return found;
    }

    /// <summary>The text split where the face that draws it changes.</summary>
    ref struct Runs(Font owner, ReadOnlySpan<char> text)
    {
        ReadOnlySpan<char> rest = text;

        public ReadOnlySpan<char> Letters { get; private set; }

        /// <summary>Null for letters that nothing can draw.</summary>
        public SKFont? Face { get; private set; }

        public bool MoveNext()
        {
            if (rest.IsEmpty)
                return false;

            int length = 0;
            SKFont? face = null;
            while (length < rest.Length)
            {
                bool pair = char.IsHighSurrogate(rest[length]) && length + 1 < rest.Length && char.IsLowSurrogate(rest[length + 1]);
                var letterFace = owner.FaceFor(pair ? char.ConvertToUtf32(rest[length], rest[length + 1]) : rest[length]);

                // A space between two words of a typeface of the system goes with them, so that the shaper sees them whole.
                if (rest[length] == ' ' && face is not null && face != owner.font && length + 1 < rest.Length
                    && owner.FaceFor(rest[length + 1]) == face)
                    letterFace = face;
                if (length > 0 && letterFace != face)
                    break;
                face = letterFace;
                length += pair ? 2 : 1;
            }
            Letters = rest[..length];
            Face = face;
            rest = rest[length..];
            return true;
        }
    }
}
