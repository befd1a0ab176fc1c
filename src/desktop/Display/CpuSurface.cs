/*
 * Drawing goes into an SDL surface in memory, which Begin makes anew only when the frame's size
 * changes; Present then ends the canvas and copies the pixels to the window.
 */
namespace quib.desktop;

/// <summary>Skia drawing on the processor, for a machine with no usable OpenGL. SDL copies each frame to the window.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IScreenSurface
{
    BandedCanvas? canvas;
    SDL_Surface* pixels;

    public SKCanvas Begin(int width, int height)
    {
        // The null test comes first because pixels is null until the first frame.
        if (canvas is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            canvas = new(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        }

        return canvas.Begin();
    }

    public void Present()
    {
        canvas!.End();
        // Asked for each frame, as a resize invalidates the window's old surface.
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null && SDL_BlitSurface(pixels, null, screen, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Finish() { }

    public void Dispose()
    {
        canvas?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
