namespace quib.desktop;

/// <summary>The machine's cameras. Nothing is asked of the system until the game first looks for one.</summary>
sealed unsafe class SdlCameraDriver : ICameraDriver, IDisposable
{
    readonly Dictionary<CameraDevice, SDL_CameraID> ids = [];
    CameraDevice[]? devices;
    bool started;

    public IReadOnlyList<CameraDevice> Devices => devices ??= Find();

    /// <summary>A camera was plugged in or pulled out.</summary>
    public void ForgetDevices() => devices = null;

    public ICameraStream? Open(CameraDevice device)
    {
        if (!ids.TryGetValue(device, out var id))
            return null;

        // SDL picks the camera's nearest mode and converts from it, whatever it is packed or compressed as.
        var wanted = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            framerate_numerator = 30, framerate_denominator = 1,
        };
        (wanted.width, wanted.height) = ModeNearest(id, height: 720);
        var camera = SDL_OpenCamera(id, &wanted);
        return camera is null ? null : new Feed(camera);
    }

    public void Dispose()
    {
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }

    CameraDevice[] Find()
    {
        started = started || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        ids.Clear();
        using var cameras = started ? SDL_GetCameras() : null;
        for (var i = 0; i < cameras?.Count; i++)
        {
            // A desktop's camera does not know which way it faces, and nearly always sits above the screen.
            var facesUser = SDL_GetCameraPosition(cameras[i]) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;
            ids.TryAdd(new(SDL_GetCameraName(cameras[i]) ?? $"camera {i + 1}", facesUser), cameras[i]);
        }

        return [.. ids.Keys];
    }

    static (int Width, int Height) ModeNearest(SDL_CameraID id, int height)
    {
        (int Width, int Height)? best = null;
        using var modes = SDL_GetCameraSupportedFormats(id);
        for (var i = 0; i < modes?.Count; i++)
        {
            if (best is null || Math.Abs(modes[i].height - height) < Math.Abs(best.Value.Height - height))
                best = (modes[i].width, modes[i].height);
        }

        return best ?? (height * 16 / 9, height);
    }

    sealed class Feed(SDL_Camera* camera) : ICameraStream
    {
        public SKImage? TakeFrame()
        {
            SDL_Surface* newest = null;
            for (SDL_Surface* next; (next = SDL_AcquireCameraFrame(camera, null)) is not null; newest = next)
            {
                if (newest is not null)
                    SDL_ReleaseCameraFrame(camera, newest);
            }

            if (newest is null)
                return null;

            var info = new SKImageInfo(newest->w, newest->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
            var image = SKImage.FromPixelCopy(info, newest->pixels, newest->pitch);
            SDL_ReleaseCameraFrame(camera, newest);
            return image;
        }

        public void Dispose() => SDL_CloseCamera(camera);
    }
}
