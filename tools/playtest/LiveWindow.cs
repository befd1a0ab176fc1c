using System.Diagnostics;
using quib.desktop;
using SkiaSharp;

namespace quib.playtest;

/// <summary>The real window of a playtest. It never waits for the display.</summary>
sealed class LiveWindow : IDisposable
{
    static readonly TimeSpan BetweenDraws = TimeSpan.FromMilliseconds(15);

    readonly Window window;
    readonly EventPump events;
    long lastDrawn;

    public LiveWindow((int Width, int Height) size)
    {
        window = new Window("Wimsel playtest", size.Width, size.Height, vsync: false);
        events = new EventPump(window);
    }

    /// <summary>Draws often enough to be watched, while the frames run as fast as they can.</summary>
    public void KeepUp()
    {
        if (Stopwatch.GetElapsedTime(lastDrawn) >= BetweenDraws)
            Draw();
    }

    /// <summary>Draws the latest frame to its finish.</summary>
    public void Draw()
    {
        events.Pump();
        Game.Draw(window.BeginFrame(Screen.Width, Screen.Height));
        window.Present();
        window.Finish();
        lastDrawn = Stopwatch.GetTimestamp();
    }

    public void Resize(int width, int height) => window.Resize(width, height);

    /// <summary>A PNG of what the graphics driver makes of the frame.</summary>
    public byte[] Photograph()
    {
        // A capture waits for every picture at its proper size, where the window would make do with a stand-in.
        Screen.Capture().Release();
        var canvas = window.BeginFrame(Screen.Width, Screen.Height);
        Game.Draw(canvas);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        canvas.Surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => window.Dispose();
}
