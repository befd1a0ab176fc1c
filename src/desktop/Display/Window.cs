namespace quib.desktop;

/// <summary>A resizable, high-density window to draw in: through OpenGL when there is one, else on the processor.</summary>
public sealed unsafe class Window : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>The scenes are drawn for a landscape: a narrower window would show where their scenery ends.</summary>
    const float NarrowestShape = 4f / 3, WidestShape = 4;

    readonly IScreenSurface surface;

    /// <exception cref="NoDisplayException" />
    public Window(string title, int width, int height, bool vsync)
    {
        NativeHeap.Tune();
        StartVideo();
        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = Handle is null ? null : GlSurface.TryCreate(Handle, vsync);
        if (gl is null)
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(title, width, height, Flags);
            if (Handle is null)
                throw new NoDisplayException(SDL_GetError() ?? "the system refused");
        }

        surface = gl ?? (IScreenSurface)new CpuSurface(Handle);
        SDL_SetWindowMinimumSize(Handle, 320, 240);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The size in pixels, which on a dense display is more than the size the system counts in.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A window that looks this big on a display of any density, or as near as the display has room for.</summary>
    public static Window Fitting(string title, int width, int height)
    {
        StartVideo();
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && room is { w: > 0, h: > 0 })
            scale = MathF.Min(scale, MathF.Min((float)room.w / width, (float)room.h / height));
        var window = new Window(title, (int)(width * scale), (int)(height * scale), vsync: true);
        SDL_SetWindowAspectRatio(window.Handle, NarrowestShape, WidestShape);
        return window;
    }

    public SKCanvas BeginFrame(int width, int height) => surface.Begin(width, height);

    public void Present() => surface.Present();

    /// <summary>Waits for the graphics driver, so that a frame can be timed to its end.</summary>
    public void Finish() => surface.Finish();

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    public void SetIcon(byte[] rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, side * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        // Looking for a Wayland that is not there makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);

        // The engine makes touches from the mouse and the mouse from touches itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException("there is no display");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new NoDisplayException("there is no display");
        }
    }
}
