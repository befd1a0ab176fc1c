using SkiaSharp;

namespace quib.engine;

/// <summary>The running game as its host sees it: start it, run frames, draw, quit.</summary>
public static class Game
{
    public static GameSetup Setup { get; private set; } = new();

    public static Catalogue Catalogue => Setup.Catalogue;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether the game has asked its host to quit.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Start(GameSetup setup)
    {
        Setup = setup;
        Rng.Seed(setup.Seed);
        Audio.Start();
        Screen.Resize(setup.Width, setup.Height);
        PreferenceStore.Open(setup.DataFolder);
        if (setup.BaseContent is { } folder)
            Content.Mount("", folder);
        if (setup.FirstScene is { } scene)
            SceneLoader.LoadSingle(scene);
    }

    /// <summary>Advances the game by 1/60 s.</summary>
    public static void RunFrame()
    {
        Clock.Tick();
        PreferenceStore.ReportFailure();
        Errands.Deliver();
        ContentDelivery.Advance();
        SceneLoader.CarryOutPending();
        Input.BeginFrame();
        EventSystem.RunFrame();
        HookList.RunStarts();

        while (Clock.TakePhysicsStep())
        {
            Physics.BeginStep();
            HookList.Run(Hook.PhysicsStep);
            Physics.Step();
            Scheduler.Resume(Wait.Kinds.PhysicsStep);
        }
        Physics.Interpolate();

        HookList.Run(Hook.Update);
        Scheduler.Resume(Wait.Kinds.Frame);

        // What was made during this frame starts now, so that it is never drawn unprepared.
        HookList.RunStarts();
        HookList.Run(Hook.Animate);
        Tween.AdvanceAll(Clock.Delta);
        HookList.Run(Hook.LateUpdate);
        Raster.FreeUnused();
        Stage.RenderTextures();

        Scheduler.Resume(Wait.Kinds.EndOfFrame);
        Entity.DestroyDoomed();
        Scheduler.Sweep();
        ContentDelivery.CollectLeftovers();
        Audio.EndFrame();
    }

    /// <summary>Draws the latest frame on a canvas of the screen's size.</summary>
    public static void Draw(SKCanvas canvas) => Stage.Draw(canvas, Screen.Size, exact: !Setup.HasWindow);

    /// <summary>The window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Hook.AppPause : Hook.AppResume);
        if (paused)
            PreferenceStore.Save();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the app is closing, then destroys everything.</summary>
    public static void Quit()
    {
        Broadcast(Hook.AppQuit);
        SceneLoader.UnloadEverything();
        PreferenceStore.Save();
        PreferenceStore.Flush();
        Errands.Finish();
        ContentDelivery.Shut();
        Stage.Release();
        Picture.ReleaseAll();
    }

    static void Broadcast(Hook hook)
    {
        foreach (var component in SceneLoader.FindAll<Component>())
            if (component.IsLive)
                component.Call(hook);
    }
}
