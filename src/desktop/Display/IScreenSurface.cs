namespace quib.desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface IScreenSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Shows the frame.</summary>
    void Present();

    /// <summary>Waits until all that was drawn is really finished.</summary>
    void Finish();
}
