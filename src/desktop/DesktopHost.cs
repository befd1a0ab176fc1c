using System.Runtime.InteropServices;

namespace quib.desktop;

/// <summary>Runs a game in a window, on the machine's own clock, devices and folders.</summary>
public static class DesktopHost
{
    const int IconSide = 128;

    /// <summary>Plays until the window is closed, and returns the process's exit code.</summary>
    /// <param name="icon">The content path of the window's icon.</param>
    public static int Run(string title, string icon, Func<Catalogue> listScenes, string firstScene)
    {
        SDL_SetAppMetadata(title, (string?)null, title.ToLowerInvariant());
        Log.Output = Console.Error;

        // Logging out or Ctrl+C must save the child's world just as closing the window does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        try
        {
            using var window = Window.Fitting(title, 1280, 720);
            using var cameras = new SdlCameraDriver();
            var (width, height) = window.PixelSize;
            Game.Start(SetupFor(title) with
            {
                Catalogue = listScenes(),
                FirstScene = firstScene,
                Width = width,
                Height = height,
                Cameras = cameras,
            });
            Play(window, cameras, icon);
            return 0;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine($"{title}: {e.Message}");
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is for a game that did not answer the first.
        signal.Cancel = !Game.QuitRequested;
        Game.RequestQuit();
    }

    static GameSetup SetupFor(string title) => new()
    {
        HasWindow = true,
        IsRealTime = true,
        Seed = Random.Shared.Next(),
        Now = () => DateTime.Now,
        BaseContent = Path.Combine(AppContext.BaseDirectory, "content"),
        DataFolder = UserFolders.Data(title),
        PicturesFolder = UserFolders.Pictures,
        Delivery = new(() => PackCatalogue.Read(Path.Combine(AppContext.BaseDirectory, "packs.json")), UserFolders.Cache(title)),
        OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
    };

    static void Play(Window window, SdlCameraDriver cameras, string icon)
    {
        var events = new EventPump(window, cameras.ForgetDevices);
        ShowFrames(window, 1);

        // What the first picture does not need comes after it.
        if (Picture.Find(icon) is { } picture)
            window.SetIcon(picture.Crop(Rect.Unit, IconSide, IconSide).ToPixels(), IconSide);
        using var accelerometer = Accelerometer.TryOpen();
        using var soundCard = SoundCard.TryOpen();

        var pacer = new FramePacer();
        while (!Game.QuitRequested)
        {
            events.Pump();
            InputFeed.Tilt = accelerometer?.Read() ?? Vector2.Zero;
            if (Game.IsPaused)
            {
                soundCard?.SetPaused(true);
                events.WaitWhilePaused();
                soundCard?.SetPaused(false);
                pacer = new FramePacer();
            }
            else if (pacer.TakeFrames() is > 0 and var frames)
                ShowFrames(window, frames);
            else
                pacer.Sleep();
        }

        Game.Quit();
    }

    static void ShowFrames(Window window, int count)
    {
        for (var i = 0; i < count; i++)
            Game.RunFrame();
        Game.Draw(window.BeginFrame(Screen.Width, Screen.Height));
        window.Present();
    }
}
