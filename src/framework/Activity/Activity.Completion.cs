namespace quib.framework;

// The end of a switch: clearing the old game mode away and uncovering the new.
public partial class Activity
{
    bool transitionLeaving, uncovering;

    Steps CompleteLoad()
    {
        uncovering = true;
        foreach (var controller in clearControllers.ToArray())
        {
            Call(controller, static c => c.OnClear());
            if (resetControllers.Contains(controller))
                continue;
            yield return Begin(controller, static c => c.UnLoadSpecificData());

            // A second controller of one scene has gone with the first; unloading by name again could hit the scene's replacement.
            if (controller.Exists())
                yield return Wait.For(UnLoadSceneAsync(controller.Owner.Scene!.Name));
        }
        clearControllers.Clear();
        yield return Wait.For(Preloading.Finish());
        GC.Collect();

        if (sceneName is not null && SceneLoader.FindScene(SceneOf(sceneName)) is { } scene)
            SceneLoader.Active = scene;
        // Counted in game time, so that time spent paused does not count towards the cover's least time; waited on the frame clock.
        if (currentTransitionController is { } transition)
            yield return Wait.Seconds(transition.minimiumLoadTime - (GameTime - startLoadTime));
        if (bootStrapping)
            Prefs.Load();

        foreach (var controller in registeredControllers.ToArray())
            yield return Begin(controller, static c => c.OnBeforeLoadComplete());
        foreach (var controller in registeredControllers.ToArray())
            Call(controller, static c => c.OnLoadComplete());
        OnLoadComplete.AnnounceWith(this, static (listener, activity) => listener(activity, activity.currentGameModeController));

        bool orphaned = destroyActivity;
        yield return Wait.For(Uncover(announceReady: true));
        if (orphaned)
            DestroyActivity();
    }

    /// <summary>The new game mode's scene did not load, so the old one, which is still whole, is taken up again.</summary>
    Steps GoBack(string failedID)
    {
        Log.Error($"@Activity LoadScene : Scene {failedID} failed to load!");
        uncovering = true;
        registeredControllers.AddRange(clearControllers);
        clearControllers.Clear();
        currentGameModeController = previousGameModeController;
        destroyActivity = false;
        if (forceReload)
        {
            foreach (var controller in registeredControllers)
                controller.Owner.SetActive(true);
            if (currentGameModeController is { } mode)
                Call(mode, c => c.Set(this));
        }
        OnLoadFailed.Announce(this, failedID);
        yield return Wait.For(Uncover(announceReady: false));
    }

    Steps Uncover(bool announceReady)
    {
        var transition = currentTransitionController;
        transitionLeaving = transition is not null;
        if (transition is not null)
            yield return Begin(transition, static t => t.AnimateOut());

        forceReload = refreshing = bootStrapping = uncovering = false;
        state = STATE.RUNNING;
        foreach (var controller in announceReady ? registeredControllers.ToArray() : [])
        {
            controller.loadStatus = Controller.LOAD_STATUS.Ready;
            Call(controller, static c => c.OnReady());
        }

        if (transition is null)
            yield break;
        yield return SceneLoader.Unload(transition.Owner.Scene!);
        (currentTransitionController, transitionLeaving) = (null, false);
    }
}
