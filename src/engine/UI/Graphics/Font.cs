using SkiaSharp;

namespace quib.engine;

/// <summary>A typeface of the content. Lengths are in ems, so that one measurement serves every size.</summary>
[KeptBetweenRuns]
sealed unsafe class Font
{
    const float Em = 64;

    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static Font? regular, bold;

    readonly SKFont font;

    Font(string path)
    {
        string file = Content.FindFile(path, ".ttf") ?? throw new FileNotFoundException($"There is no font \"{path}\".");
        font = new(SKTypeface.FromFile(file), Em)
        {
            Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false,
        };
        CapHeight = font.Metrics.CapHeight / Em;
    }

    public static Font Regular => regular ??= new("fonts/Andika-Regular");

    public static Font Bold => bold ??= new("fonts/Andika-Bold");

    public float CapHeight { get; }

    public float Measure(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : font.MeasureText(text) / Em;

    /// <summary>Draws a line from the start of its baseline; with a stroke width, only the edges of its letters.</summary>
    public void Draw(Painter painter, ReadOnlySpan<char> text, Vector2 start, float size, in Matrix3x2 world, Color color, float stroke = 0)
    {
        var canvas = painter.CanvasIn(Maths.Placement(start, 0, new Vector2(size, -size) / Em) * world);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (painter.Faded(color).ToSkia(), stroke > 0, stroke * Em / size);
        fixed (char* letters = text)
            SkiaCalls.DrawText(canvas.Handle, letters, text.Length * sizeof(char), SKTextEncoding.Utf16, 0, 0, font.Handle, paint.Handle);
    }
}
