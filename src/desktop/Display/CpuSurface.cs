namespace quib.desktop;

/// <summary>
/// Skia drawing on the processor, for a machine with no usable OpenGL. A frame is recorded, every core paints bands of it, and
/// SDL copies the whole to the window.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IScreenSurface
{
    /// <summary>More than the cores, since the bands of sky are soon done.</summary>
    static readonly int BandCount = Math.Min(2 * Environment.ProcessorCount - 1, 24);

    readonly SKPictureRecorder recorder = new();
    SKSurface[] bands = [];
    SDL_Surface* pixels;

    public SKCanvas Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            ReleasePixels();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            bands = [.. Enumerable.Range(0, Math.Min(BandCount, height)).Select(Band)];
        }

        return recorder.BeginRecording(new SKRect(0, 0, width, height));
    }

    public void Present()
    {
        using var frame = recorder.EndRecording();
        Parallel.ForEach(bands, band => band.Canvas.DrawPicture(frame));
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null && SDL_BlitSurface(pixels, null, screen, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Finish() { }

    public void Dispose()
    {
        ReleasePixels();
        recorder.Dispose();
    }

    SKSurface Band(int index)
    {
        int count = Math.Min(BandCount, pixels->h), top = pixels->h * index / count, bottom = pixels->h * (index + 1) / count;
        var info = new SKImageInfo(pixels->w, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul);
        var band = SKSurface.Create(info, pixels->pixels + top * pixels->pitch, pixels->pitch);
        band.Canvas.Translate(0, -top);
        return band;
    }

    void ReleasePixels()
    {
        foreach (var band in bands)
            band.Dispose();
        SDL_DestroySurface(pixels);
    }
}
