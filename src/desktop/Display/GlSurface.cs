namespace quib.desktop;

/// <summary>Skia drawing straight into the window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IScreenSurface
{
    const int StencilBits = 8, FramesBetweenPurges = 120;
    const uint Rgba8 = 0x8058, Renderer = 0x1F01, Version = 0x1F02;

    /// <summary>For photos, letters and layers. The art's textures are counted apart, and freed by the engine.</summary>
    const long TextureBudget = 24L << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly delegate* unmanaged<void> glFinish;
    readonly bool copies;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    int frames;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.functions = functions;
        this.context = context;
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        context.SetResourceCacheLimit(TextureBudget);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Painter.PaintsDenseOnCores = IsSoftware(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "");
        copies = Painter.CopiesBetweenFramebuffers(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)getString(Version)) ?? "");
        Painter.CardFunctions = static name => SDL_GL_GetProcAddress(name);
    }

    /// <summary>Whether the card is one that the processor plays, by the names those give themselves.</summary>
    static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swiftshader", StringComparison.OrdinalIgnoreCase) || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>Call before the window is made. Skia needs a stencil for paths and clips, but no multisampling.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        var functions = SDL_GL_MakeCurrent(window, gl)
            ? GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlSurface(window, gl, functions, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || target!.Width != width || target.Height != height)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            Painter.Framebuffer = copies ? (surface.Canvas, 0, height) : null;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);

        // Skia keeps the textures of freed pictures for reuse, up to its whole budget, though their sizes never come again.
        if (++frames % FramesBetweenPurges == 0)
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Finish() => glFinish();

    public void Dispose()
    {
        ReleaseTarget();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void ReleaseTarget()
    {
        Painter.Framebuffer = null;
        surface?.Dispose();
        target?.Dispose();
    }
}
