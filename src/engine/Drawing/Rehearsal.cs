using SkiaSharp;

namespace quib.engine;

/// <summary>
/// A graphics driver compiles a program for each way of drawing when it first meets it, which can take a tenth of a second.
/// So each way is tried once, unseen beneath the game's first frames, rather than when a panel first opens.
/// </summary>
static class Rehearsal
{
    static readonly Action<Painter>[] acts = [Pictures, Shapes, Words, Masks];
    static readonly Rect area = new(new Vector2(10.5f), new Vector2(70.5f));
    static readonly Matrix3x2 upright = Matrix3x2.Identity, turned = Matrix3x2.CreateRotation(0.1f);
    static int next = int.MaxValue;

    /// <summary>Whether there is a graphics card, and it has more to learn.</summary>
    public static bool IsOn => next < acts.Length;

    public static void Begin() => next = 0;

    public static void PlayNext(Painter painter, SKCanvas canvas, GRContext card)
    {
        painter.Opacity = 1;
        painter.Begin(canvas, new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), new Rect(Vector2.Zero, Screen.Size), exact: true);

        // Off real time nothing waits for it, and few frames are drawn.
        do
            acts[next++](painter);
        while (IsOn && !Game.Setup.IsRealTime);
        painter.End();

        // Skia would otherwise drop it all, on seeing the canvas cleared.
        card.Flush();
    }

    /// <summary>A picture of so many pixels when it is drawn at the usual size.</summary>
    static Picture Dot(int width = 60, int height = 60)
    {
        var size = new Vector2(width, height) / SvgRasters.UsualScale;
        return Picture.FromSvg(
            FormattableString.Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}"><circle r="9"/></svg>"""), "dot");
    }

    static Picture Photo() => Picture.Paint(60, 60, static canvas => canvas.Clear(SKColors.White));

    static void Pictures(Painter painter)
    {
        // A software driver has programs of its own for sides that are a power of two.
        Draw(painter, Dot(), Dot(64, 60), Dot(60, 64), Dot(64, 64));
        Draw(painter, UiImage.Solid(Color.White).Picture!, Photo());
    }

    static void Shapes(Painter painter)
    {
        painter.DrawTriangles([area.Min, area.Max, Vector2.Zero], [0, 1, 2], [Color.White.WithAlpha(0.5f)], upright);
        painter.DrawTriangles([area.Min, area.Max, Vector2.Zero], [0, 1, 2], [Color.White], upright, Dot(64, 64),
            [default, default, default]);
        painter.DrawSmoothTriangles([area.Min, area.Max, Vector2.Zero], [0, 1, 2], [Color.White], [0, 0, 9], upright);
        painter.DrawSector(Dot(), area, 0.4f, upright, Color.White);
    }

    static void Words(Painter painter)
    {
        // Small, large and huge letters are each drawn in their own way.
        foreach (float size in (ReadOnlySpan<float>)[30, 200, 400])
            foreach (float stroke in (ReadOnlySpan<float>)[0, size / 5])
                Font.Bold.Draw(painter, "a", area.Min, size, upright, Color.White, stroke);
    }

    static void Masks(Painter painter)
    {
        var dot = Dot();

        // A clip may cut through pixels, lie between them, or be askew.
        foreach (var placement in (ReadOnlySpan<Matrix3x2>)[upright, Matrix3x2.CreateTranslation(0.5f, 0.5f), turned])
        {
            painter.BeginClip(area.Grown(-5), placement);
            Draw(painter, dot);
            painter.BeginLayer();
            Draw(painter, dot, Photo());
            painter.BeginStencil();
            Draw(painter, dot);
            painter.EndStencil();
            painter.EndClip();
        }
    }

    static void Draw(Painter painter, params ReadOnlySpan<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            foreach (float alpha in (ReadOnlySpan<float>)[1, 0.5f])
            {
                painter.Draw(picture, Rect.Unit, area, upright, Color.White.WithAlpha(alpha), SvgRasters.UsualScale);
                painter.Flush();
            }
        }
    }
}
