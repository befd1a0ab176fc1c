using SkiaSharp;

namespace quib.engine;

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    /// <summary>Raised between frames, after the size has changed.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels to the inch, or 0 when the display does not say.</summary>
    public static float Dpi { get; set; }

    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Resized.Announce();
    }

    /// <summary>What the window shows, at a multiple of its resolution.</summary>
    public static Picture Capture(int factor = 1) =>
        Picture.Paint(Width * factor, Height * factor, (SKCanvas canvas) => Stage.Draw(canvas, Size * factor, exact: true));
}
