using SkiaSharp;

namespace quib.engine;

// Solid parts of large pictures, copied by the card rather than drawn.
public sealed unsafe partial class Painter
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColourAttachment = 0x8CE0, ColourBit = 0x4000, Nearest = 0x2600,
        ScissorTest = 0x0C11;

    /// <summary>
    /// The canvas that draws straight into a framebuffer of the card's, with the framebuffer's name and height, if the host has
    /// given it. Its origin is at its bottom left, as a window's is.
    /// </summary>
    public static (SKCanvas Canvas, uint Name, int Height)? Framebuffer { get; set; }

    /// <summary>
    /// Whether a card of this version, as the card names it, copies between framebuffers: those of version 3 and later do, and
    /// an older one may not have the call at all.
    /// </summary>
    public static bool CopiesBetweenFramebuffers(string version)
    {
        var number = version.AsSpan();
        if (number.StartsWith("OpenGL ES "))
            number = number["OpenGL ES ".Length..];
        int dot = number.IndexOf('.');
        return dot > 0 && int.TryParse(number[..dot], out int major) && major >= 3;
    }

    /// <summary>Whether solid parts of large pictures drawn at their own size are copied by the card; otherwise they are drawn.</summary>
    internal static bool CopiesOnCard { get; set; } = true;

    /// <summary>How many pixels the card has been asked to copy from pictures, in all.</summary>
    internal static long PixelsCopied { get; private set; }

    readonly List<(SKRectI To, SKRectI From)> copies = [];
    readonly List<bool> copied = [];

    /// <summary>
    /// Whether the drawing has put nothing on the canvas yet but copies and clears. A copy waits until the card has painted all
    /// that came before it, which a software card otherwise does while the frame is still being put together: so only the
    /// pictures at the bottom of the drawing, such as a room's wall and floor, are copied.
    /// </summary>
    bool onlyCopied;

    /// <summary>The framebuffer that the card reads pictures from, and the card it is on.</summary>
    uint reading;
    GRContext? readingOn;

    /// <summary>
    /// Has the card copy the solid pieces that fall pixel for pixel on the canvas, and notes which of them it copied. A software
    /// card copies rows as they are at a tenth of the cost of drawing them, as it then runs no program for each pixel. The copy
    /// gives the same pixels: nothing clips or fades them, and each canvas pixel takes one of the picture's as it is.
    /// </summary>
    void CopySolid(Raster raster, ReadOnlySpan<(SKRect Canvas, SKRect Source, bool Solid)> pieces, Color tint)
    {
        copied.Clear();
        copies.Clear();

        // The image is asked for as a drawing of it would, so that the card keeps it while it is only copied.
        bool mayCopy = CopiesOnCard && tint == Color.White && onlyCopied && Framebuffer?.Canvas == canvas && canvas.SaveCount == 1
            && ProcessorLayer.Card is not null;
        uint texture = mayCopy && Sheet?.Context is GRContext card && raster.ImageOn(card) is not null ? raster.CardTexture : 0;
        var bounds = new SKRectI(0, 0, (int)canvasSize.X, (int)canvasSize.Y);
        foreach (var (to, from, solid) in pieces)
        {
            var place = new Matrix3x2(to.Width, 0, 0, to.Height, to.Left, to.Top);
            bool copy = texture != 0 && solid && IsOneForOne(place, from);
            if (copy)
            {
                var into = SKRectI.Round(to);
                var (left, top) = ((int)MathF.Round(from.Left) - into.Left, (int)MathF.Round(from.Top) - into.Top);
                into.Intersect(bounds);
                if (!into.IsEmpty)
                    AddCopy(into, new SKRectI(into.Left + left, into.Top + top, into.Right + left, into.Bottom + top));
            }
            copied.Add(copy);
        }
        if (copies.Count > 0)
            CopyOnCard(texture);
    }

    /// <summary>Joins a piece to the one above it where they are as wide, as each copy costs the card a call.</summary>
    void AddCopy(SKRectI to, SKRectI from)
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            var (above, source) = copies[i];
            if (above.Bottom == to.Top && above.Left == to.Left && above.Right == to.Right
                && source.Bottom == from.Top && source.Left == from.Left)
            {
                copies[i] = (SKRectI.Union(above, to), SKRectI.Union(source, from));
                return;
            }
        }
        copies.Add((to, from));
    }

    void CopyOnCard(uint texture)
    {
        var card = (GRContext)Sheet!.Context!;
        var calls = ProcessorLayer.Card!;
        var (_, name, height) = Framebuffer!.Value;

        // What is drawn so far goes to the card first, and so comes before the copies.
        SendToCard(card);
        if (readingOn != card)
        {
            uint made;
            calls.GenFramebuffers(1, &made);
            (reading, readingOn) = (made, card);
        }
        calls.BindFramebuffer(ReadFramebuffer, reading);
        calls.FramebufferTexture(ReadFramebuffer, ColourAttachment, ProcessorLayer.Texture2D, texture, 0);
        calls.BindFramebuffer(DrawFramebuffer, name);
        calls.Disable(ScissorTest);

        // The framebuffer's rows count up from its bottom, the texture's from the picture's top.
        foreach (var (to, from) in copies)
        {
            calls.BlitFramebuffer(from.Left, from.Top, from.Right, from.Bottom, to.Left, height - to.Top, to.Right, height - to.Bottom,
                ColourBit, Nearest);
            PixelsCopied += (long)to.Width * to.Height;
        }

        // Attached, a texture that is let go of would keep its memory.
        calls.FramebufferTexture(ReadFramebuffer, ColourAttachment, ProcessorLayer.Texture2D, 0, 0);
        card.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View);
    }
}
