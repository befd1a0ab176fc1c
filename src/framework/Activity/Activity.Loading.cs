/*
 * Carries a game mode switch from the request to the last finished load. LoadScene records the
 * target and starts Switch, which brings in the cover, queues the registered controllers for
 * clearing and starts LoadController. Controllers enter through RegisterController, which also
 * starts loads for the menus and enviroments that a GameController requires. These routines share
 * loadCount: each load raises it, FinishOneLoad lowers it, and zero starts CompleteLoad unless the
 * switch was cancelled. Boot brings the run's first controller to the same end without Switch.
 */
namespace quib.framework;

// Switching game modes: from the request to the point at which every new controller has loaded.
public partial class Activity
{
    /// <summary>
    /// The outgoing controllers wait in clearControllers. One that the new mode reuses is in
    /// resetControllers too, so CompleteLoad calls its OnClear but leaves its scene loaded.
    /// </summary>
    readonly List<Controller> resetControllers = [], clearControllers = [];
    readonly List<string> requestedControllers = [];
    string? sceneName;
    /// <summary>
    /// Loads begun and not yet finished. A mode that requires two menus makes three loads, and the
    /// last to finish starts CompleteLoad.
    /// </summary>
    int loadCount;
    float startLoadTime;
    bool bootStrapping, processing, cancelled, destroyActivity, forceReload, refreshing;

    // A switch whose cover is still coming in takes the id that was asked for last when it gets there.
    bool switching;
    (string controllerID, string? transitionID)? cancelTarget;

    /// <summary>Switches game mode, behind a transition unless there is no id for one.</summary>
    /// <param name="controllerID">The new game mode.</param>
    /// <param name="transitionID">The transition scene.</param>
    /// <param name="forceReload">Loads everything anew, reusing nothing.</param>
    /// <param name="destroyActivity">Resets the activity to the configuration of the new game mode.</param>
    public void LoadScene(string controllerID, string? transitionID, bool forceReload = false, bool destroyActivity = false)
    {
        bool isCurrent = currentGameModeController?.controllerID == controllerID;
        if (isCurrent && !refreshing)
        {
            if (forceReload)
                RefreshScene(transitionID);
            else
                Log.Warning($"@Activity LoadScene : Scene {controllerID} is already loaded!");
            return;
        }

        if (state == STATE.LOADING)
        {
            // Once the new game mode is being uncovered, its hooks are under way, and a second load beside them would run them twice.
            if (processing || isCurrent || uncovering)
                Log.Warning("@Activity LoadScene : Can't load another scene while loading is in progress, if you wish to switch scenes "
                    + "during a transition, call LoadScene from a controllers, OnRegister or Set methods!");
            else
            {
                // Requests made within one frame share one Cancel, which reads cancelTarget after
                // the frame ends, so the last request wins.
                if (cancelTarget is null)
                    Run(Cancel());
                cancelTarget = (controllerID, transitionID);
            }
            return;
        }

        (sceneName, this.forceReload, this.destroyActivity, state) = (controllerID, forceReload, destroyActivity, STATE.LOADING);
        // Saved before the new mode arrives, because a change of configuration clears Prefs.
        SavePrefs();
        if (!switching)
            Run(Switch(transitionID));
    }

    /// <summary>Loads the current game mode again.</summary>
    public void RefreshScene(string? transitionID)
    {
        if (currentGameModeController is null)
            return;
        // Without this flag, LoadScene would send a forced load of the current mode straight back
        // here, without end.
        refreshing = true;
        LoadScene(currentGameModeController.controllerID, transitionID, forceReload: true);
    }

    /// <summary>Loads one controller's scene beside the others, with no transition and no reset.</summary>
    public void Load(string controllerID) => Run(LoadController(controllerID));

    public void RegisterController(Controller controller)
    {
        if (controller.controllerType == Controller.TYPE.Transition)
        {
            if (!IsSecond(controller, currentTransitionController, nameof(TransitionController)))
                currentTransitionController = (TransitionController)controller;
            return;
        }
        if (controller.controllerType == Controller.TYPE.GameMode)
        {
            if (IsSecond(controller, currentGameModeController, nameof(GameModeController)))
                return;
            Adopt((GameModeController)controller);
        }

        registeredControllers.Add(controller);
        // Read before the state is overwritten. BOOT marks the run's first controller, which did
        // not come through LoadController and needs Boot to finish it.
        bool booting = state == STATE.BOOT;
        state = STATE.LOADING;
        if (booting)
            Run(Boot(controller));
        Call(controller, c => c.OnRegistered(this));

        if (controller is not GameController game || cancelled)
            return;
        foreach (string id in game.requiredMenus.Concat(game.requiredEnviroments))
        {
            // From here LoadScene refuses another switch until this one is over, since the loads
            // of the required scenes are under way.
            processing = true;
            Run(LoadController(id));
        }
    }

    /// <summary>Loads a scene beside the others.</summary>
    protected virtual Steps LoadSceneAsync(string sceneName)
    {
        yield return SceneLoader.LoadAdditive(sceneName);
    }

    protected virtual Steps UnLoadSceneAsync(string sceneName)
    {
        yield return SceneLoader.Unload(sceneName);
    }

    /// <summary>
    /// Besides answering, it destroys the newcomer's object when the place is taken. ResetLoadQueue
    /// empties the game mode's place before a switch, so the incoming mode passes.
    /// </summary>
    static bool IsSecond(Controller controller, Controller? current, string kind)
    {
        if (!current.Exists())
            return false;
        Log.Error($"@Activity RegisterController : Only one {kind} can be active at a time");
        controller.Owner.Destroy();
        return true;
    }

    void Adopt(GameModeController mode)
    {
        // Set before SetConfig runs, which moves its companions into the current mode's scene.
        currentGameModeController = mode;
        if (destroyActivity)
            Call(mode, c => SetConfig(c.config));
        // Cleared once a mode has taken over. If no mode does, the flag survives and CompleteLoad
        // destroys the activity after uncovering.
        destroyActivity = false;
        DropPauses();
        if (state == STATE.BOOT)
            (previousGameModeController, previousGameModeControllerID) = (mode, mode.controllerID);
    }

    string SceneOf(string controllerID) => config.PrependNameSpace() + controllerID + config.ApendNameSpace();

    Steps Boot(Controller controller)
    {
        bootStrapping = true;
        // Does the bookkeeping that LoadController does for other loads: the count balances
        // FinishOneLoad, and the id keeps this controller from being loaded a second time.
        loadCount++;
        requestedControllers.Add(controller.controllerID);

        // The controller is still waking, and so is the rest of its scene.
        yield return Wait.Frame;
        yield return Wait.For(SetUp(controller, announce: true));
        FinishOneLoad();
    }

    Steps Switch(string? transitionID)
    {
        switching = true;

        // The last transition may not have gone yet; one that a cancelled load left up is kept.
        yield return Wait.Until(() => !transitionLeaving);
        if (transitionID is not null && currentTransitionController is null)
        {
            yield return Wait.For(LoadSceneAsync(SceneOf(transitionID)));
            if (currentTransitionController is { } transition)
            {
                Call(transition, c => c.Set(this));
                yield return Begin(transition, static t => t.AnimateIn());
            }
            else
            {
                Log.Error($"@Activity LoadScene : Transition {transitionID} has no TransitionController, loading without it");
                // Uncover unloads the scene of a registered transition, so a scene without one has
                // to be unloaded here.
                yield return SceneLoader.Unload(SceneOf(transitionID));
            }
            // The cover's least time runs from when it is fully in. A cover kept from a cancelled
            // load keeps its earlier start.
            startLoadTime = GameTime;
        }

        if (forceReload)
        {
            cameraRig.Clean();
            // Runs before ResetLoadQueue empties the list. The objects are switched off, not
            // destroyed, so that GoBack can switch them on again if the new scene fails.
            foreach (var controller in registeredControllers)
            {
                Call(controller, static c => c.OnReload());
                controller.Owner.SetActive(false);
            }
        }
        switching = false;
        ResetLoadQueue();
        Run(LoadController(sceneName!));
    }

    /// <summary>
    /// Leaves loadCount alone: loads left over from a cancelled switch still lower it when they
    /// finish.
    /// </summary>
    void ResetLoadQueue()
    {
        processing = cancelled = false;
        clearControllers.Clear();
        clearControllers.AddRange(registeredControllers);
        registeredControllers.Clear();
        requestedControllers.Clear();
        resetControllers.Clear();
        previousGameModeController = currentGameModeController;
        // With no current mode, as when a load was cancelled before its mode registered, the last
        // known id is kept.
        previousGameModeControllerID = currentGameModeController?.controllerID ?? previousGameModeControllerID;
        currentGameModeController = null;
    }

    Steps LoadController(string controllerID)
    {
        // Two controllers may require the same menu; the second request ends here without being
        // counted.
        if (requestedControllers.Contains(controllerID))
            yield break;
        requestedControllers.Add(controllerID);
        loadCount++;

        // A reused controller is registered again but skips SetUp, so it gets OnRegistered without
        // Set, LoadSpecificData or OnLoad.
        if (!forceReload && FindController(controllerID, clearControllers) is { } reused)
        {
            resetControllers.Add(reused);
            RegisterController(reused);
            FinishOneLoad();
            yield break;
        }

        // In a forced reload the old scene has the same name as the new one. Comparing with this
        // snapshot shows whether the load really added a scene.
        var before = SceneLoader.Loaded.ToArray();
        yield return Wait.For(LoadSceneAsync(SceneOf(controllerID)));
        if (FindController(controllerID, registeredControllers) is { } controller)
        {
            // A forced reload has already cleaned the rig in Switch.
            if (controller.controllerType == Controller.TYPE.GameMode && previousGameModeController.Exists() && !forceReload)
                cameraRig.Clean();
            yield return Wait.For(SetUp(controller, announce: false));
        }
        else if (controllerID == sceneName
            && !SceneLoader.Loaded.ToArray().Except(before).Any(scene => scene.Name == SceneOf(controllerID)))
        {
            // Lowered directly, because FinishOneLoad could start CompleteLoad, which would unload
            // the old mode that GoBack restores.
            loadCount--;
            yield return Wait.For(GoBack(controllerID));
            yield break;
        }
        else if (destroyActivity)
            cameraRig.Owner.SetActive(false);
        FinishOneLoad();
    }

    Steps SetUp(Controller controller, bool announce)
    {
        controller.loadStatus = Controller.LOAD_STATUS.Set;
        Call(controller, c => c.Set(this));
        if (announce)
            OnControllerSet.AnnounceWith((activity: this, controller), static (listener, news) => listener(news.activity, news.controller));
        yield return Begin(controller, static c => c.LoadSpecificData());
        controller.loadStatus = Controller.LOAD_STATUS.Loaded;
        Call(controller, static c => c.OnLoad());
    }

    void FinishOneLoad()
    {
        // Lowered even when cancelled, so that abandoned loads do not hold up the next switch.
        if (--loadCount == 0 && !cancelled)
            Run(CompleteLoad());
    }

    // Loads already under way are not stopped: they finish against the new load's queue.
    Steps Cancel()
    {
        cancelled = true;
        yield return Wait.EndOfFrame;
        // Lets the LoadScene call below start a switch instead of asking for another cancel.
        state = STATE.RUNNING;
        // Takes back the controllers still waiting to be cleared, so that the next ResetLoadQueue
        // queues them again. Reused ones are already registered and must not appear twice.
        registeredControllers.AddRange(clearControllers.Except(registeredControllers).ToArray());
        var (controllerID, transitionID) = cancelTarget!.Value;
        cancelTarget = null;
        LoadScene(controllerID, transitionID);
    }
}
