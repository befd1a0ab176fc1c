/*
 * Drives Activity through scene switches, transitions, pauses and failures, and checks the hooks
 * that its controllers run. Boot registers small scenes and starts in A; Switch clears the
 * recorded hooks, loads a scene and waits for RUNNING. Mode reports through Note, which records
 * the hook and then calls onHook, so a test can step in or throw in the middle of a load. Menu
 * writes to the same list directly and never reaches onHook.
 */
namespace quib.tests;

public sealed class ActivityTests
{
    readonly List<string> hooks = [];

    /// <summary>Hears of each hook of the game modes as it runs.</summary>
    Action<string>? onHook;

    /// <summary>
    /// A and B both require M, so M is registered again and cleared but not set a second time, and
    /// it stays first in the list of loaded scenes. Only the environment changes, from E to F.
    /// Neither the transition nor the reset may alter the order.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("TC_Fade", false)]
    [InlineData("TC_Wipe", true)]
    public void ASwitchReusesTheSharedMenuAndRunsTheHooksInOrder(string? transition, bool reset)
    {
        using var game = Boot();
        Switch(game, "B", transition, reset: reset);
        Assert.Equal(
            "B registered, M registered, B set, F registered, F set, B load, F load, A clear, A unload, M clear, E clear, E unload, "
            + "B complete, M complete, F complete, B ready, M ready, F ready",
            string.Join(", ", hooks));
        Assert.Equal(["M", "B", "F"], SceneLoader.Loaded.ToArray().Select(scene => scene.Name));
        Assert.Equal("B", SceneLoader.Active.Name);
    }

    [Fact]
    public void AForcedReloadReplacesEverything()
    {
        using var game = Boot();
        // Keeping the old menu shows that a forced reload builds a new M, where a plain switch
        // would have kept this one.
        var old = Activity.Instance.FindMenuController("M");
        Switch(game, "A", "TC_Fade", force: true);
        Assert.Equal(["A reload", "M reload", "E reload", "A registered"], hooks.Take(4));
        Assert.False(old.Exists());
        Assert.True(Activity.Instance.FindMenuController("M").Exists());
        Assert.Equal(3, SceneLoader.Loaded.Length);
    }

    [Fact]
    public void AHundredSwitchesLeaveNoMoreBehindThanOne()
    {
        using var game = Boot();
        (int, int, int) ThereAndBack(int round)
        {
            // The remainders by 2 and 3 vary the transition and the reset independently, so six
            // rounds go through every pairing.
            Switch(game, "B", round % 2 == 0 ? "TC_Wipe" : null, reset: round % 3 == 0);
            Switch(game, "A", "TC_Wipe", reset: round % 3 == 0);
            game.RunSeconds(2);
            return (SceneLoader.Objects().Count(), Scheduler.RunningCount, FreshState.CountSubscribers());
        }
        // The baseline is taken after one full round and not after Boot, so whatever the first
        // round creates for good is already counted.
        var once = ThereAndBack(0);
        Assert.All(Enumerable.Range(1, 50), round => Assert.Equal(once, ThereAndBack(round)));
    }

    /// <summary>
    /// A missing mode leaves the player in A. A transition that is missing, or whose scene holds no
    /// objects, must not stop B from loading.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "TC_Wipe", "A")]
    [InlineData("B", "nowhere", "B")]
    [InlineData("B", "empty", "B")]
    public void ABrokenSceneNeverLeavesTheChildBehindATransition(string mode, string transition, string endsIn)
    {
        using var game = Boot();
        Switch(game, mode, transition, reset: true);
        game.ExpectError("");
        Assert.Equal(endsIn, Activity.Instance.currentGameModeController?.controllerID);
        Assert.Null(Activity.Instance.currentTransitionController);
        // One more switch has to reach RUNNING, which shows that the failure left the activity
        // able to load.
        Switch(game, endsIn == "A" ? "B" : "A", "TC_Fade");
    }

    [Fact]
    public void PausesNestSurviveAnUnmatchedResumeAndEndWithTheirGameMode()
    {
        using var game = Boot();
        var activity = Activity.Instance;
        // If this unmatched resume were counted, the two pauses and one resume below would cancel
        // out, and the five seconds would use up the wait.
        activity.Resume();
        var wait = new WaitForActivitySeconds(2);
        game.RunSeconds(1);
        activity.Pause();
        activity.Pause();
        activity.Resume();
        game.RunSeconds(5);
        activity.Resume();
        // One second ran before the pause and 59 frames after it, 119 of the 120 frames in two
        // seconds, so the wait ends on the next one.
        game.RunFrames(59);
        Assert.True(wait.KeepWaiting);
        game.RunFrames();
        Assert.False(wait.KeepWaiting);

        activity.Pause();
        Switch(game, "B", "TC_Wipe", reset: true);
        Assert.False(activity.isPaused);
    }

    [Theory]
    [InlineData("A registered", null)]
    [InlineData("B registered", null)]
    [InlineData("B registered", "TC_Wipe")]
    public void ALoadThatIsSentElsewhereAsItRegistersEndsThereAndSparesTheStoredRecord(string hook, string? transition)
    {
        // Set before Boot, because in the first case the hook already runs while the first scene
        // starts up.
        onHook = heard =>
        {
            if (heard != hook)
                return;
            PreferenceStore.Set("record", "score;7;");
            Activity.Instance.LoadScene("C", transition);
        };
        using var game = Boot();
        if (hook == "B registered")
            Switch(game, "B", transition, reset: true);

        Assert.Equal(["C"], SceneLoader.Loaded.ToArray().Select(scene => scene.Name));
        Assert.Equal(["C ready"], hooks.Where(heard => heard.EndsWith("ready")));
        Assert.DoesNotContain("F registered", hooks);
        // The modes share the key "record". The abandoned mode must not save over the value
        // written in its hook, and C must then load the 7 from it.
        Assert.Equal(("score;7;", "7"), (PreferenceStore.Get("record"), Prefs.GetParam("score")));
    }

    /// <summary>
    /// At 0.2 s the cover is still coming in, so B replaces D before D registers. At 1.2 s the
    /// request is refused with a warning and D is completed.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "B", false)]
    [InlineData(1.2f, "D", true)]
    public void ALoadAskedForAsTheCoverComesInTakesThePlaceOfTheOneUnderwayButNotOnceItLifts(float after, string endsIn, bool refused)
    {
        using var game = Boot();
        Switch(game, "C", null);
        Activity.Instance.LoadScene("D", "TC_Wipe");
        game.RunSeconds(after);
        Activity.Instance.LoadScene("B", "TC_Wipe");
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING && Activity.Instance.currentTransitionController is null);

        Assert.Equal(endsIn, Activity.Instance.currentGameModeController?.controllerID);
        Assert.Equal(refused ? ["D registered"] : [], hooks.Where(heard => heard.StartsWith("D reg")));
        Assert.Equal(refused, game.Warnings.Any(warning => warning.Contains("Can't load another scene")));
        Assert.Single(hooks, heard => heard == endsIn + " ready");
    }

    [Fact]
    public void OfSeveralLoadsAskedForAsTheCoverComesInTheLastIsTheOneThatLoads()
    {
        using var game = Boot();
        Switch(game, "C", null);
        hooks.Clear();
        Activity.Instance.LoadScene("D", "TC_Wipe");
        game.RunSeconds(0.2f);
        Activity.Instance.LoadScene("A", "TC_Wipe");
        Activity.Instance.LoadScene("D", "TC_Wipe");
        game.RunSeconds(0.15f);
        Activity.Instance.LoadScene("B", "TC_Wipe");
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING && Activity.Instance.currentTransitionController is null);

        Assert.Equal("B", Activity.Instance.currentGameModeController?.controllerID);
        // The filter lets through anything that A or D report, so the two expected lines also
        // prove that neither was ever loaded. C is cleared just once, although four loads were
        // asked for.
        Assert.Equal(["C clear", "B ready"], hooks.Where(heard => heard.StartsWith('A') || heard.StartsWith('D') || heard is "C clear" or "B ready"));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void TheCoversLeastTimeCountsNoTimeSpentPaused()
    {
        using var game = Boot();
        Switch(game, "slow", null);
        Activity.Instance.LoadScene("D", "TC_Wipe");
        game.RunSeconds(0.7f);
        Activity.Instance.Pause();
        game.RunSeconds(1.8f);
        Activity.Instance.Resume();

        // The old mode takes 2 s to unload; of the cover's second only what was not paused has gone by then.
        float resumed = Clock.Time;
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        Assert.InRange(Clock.Time - resumed, 1.3, 1.7);
    }

    [Fact]
    public void AResettingLoadIntoASceneWithoutAGameModeEndsTheActivity()
    {
        using var game = Boot();
        Activity.Instance.LoadScene("empty", "TC_Wipe", destroyActivity: true);
        game.RunUntil(() => !Activity.Exists);
        game.RunFrames();
        Assert.Empty(SceneLoader.Objects(includeInactive: true));

        // With the old activity gone, loading a scene that has a game mode must be enough to bring
        // up a new one.
        SceneLoader.LoadSingle("B");
        game.RunUntil(() => hooks.Contains("B ready"));
    }

    [Fact]
    public void NoHookOrListenerThatThrowsCanLeaveTheChildBehindATransition()
    {
        static void Throw() => throw new InvalidOperationException("on purpose");

        using var game = Boot();
        int heardAfterwards = 0;
        // Set after Boot, so the start itself is not disturbed. Note records a hook before it
        // throws.
        onHook = _ => Throw();
        Prefs.OnSave += Throw;
        Prefs.OnLoad += Throw;
        CameraRig.OnCameraChange += _ => Throw();
        Activity.OnLoadFailed += (_, _) => Throw();
        Activity.OnLoadComplete += (_, _) => Throw();
        // Added behind a listener that throws, this one must still be called. It counts 1 for two
        // switches because the load of "nowhere" fails and never completes.
        Activity.OnLoadComplete += (_, _) => heardAfterwards++;

        Switch(game, "nowhere", "TC_Wipe");
        Switch(game, "B", "TC_Wipe", reset: true);

        Assert.Equal(["M", "B", "F"], SceneLoader.Loaded.ToArray().Select(scene => scene.Name));
        Assert.Equal(1, heardAfterwards);
        game.ExpectError("nowhere");
        game.ExpectError("on purpose");
        Prefs.OnSave -= Throw;
    }

    /// <summary>
    /// Returns a game that is running in A. Each scene is a factory, so a reload gets new objects.
    /// Hooks from the start stay in the list until a test or Switch clears it.
    /// </summary>
    TestGame Boot()
    {
        var game = new TestGame(scenes =>
        {
            FrameworkScenes.Register(scenes);
            scenes.AddScene("A", () => new SceneObject("A") { new Mode(Note) { requiredMenus = ["M"], requiredEnviroments = ["E"] } });
            scenes.AddScene("B", () => new SceneObject("B") { new Mode(Note) { requiredMenus = ["M"], requiredEnviroments = ["F"] } });
            scenes.AddScene("C", () => new SceneObject("C") { new Mode(Note) });
            scenes.AddScene("D", () => new SceneObject("D") { new Mode(Note) });
            scenes.AddScene("slow", () => new SceneObject("slow") { new Mode(Note) { unloadSeconds = 2 } });
            scenes.AddScene("M", () => new SceneObject("M") { new Menu(hooks) });
            scenes.AddScene("E", () => new SceneObject("E") { new Mode(Note) { controllerType = Controller.TYPE.Enviroment } });
            scenes.AddScene("F", () => new SceneObject("F") { new Mode(Note) { controllerType = Controller.TYPE.Enviroment } });
            scenes.AddScene("empty", () => []);
        }, setup => setup with { FirstScene = "A" });
        game.RunUntil(() => Activity.Exists && Activity.Instance.state == Activity.STATE.RUNNING);
        return game;
    }

    /// <summary>
    /// Waits for RUNNING but not for the transition to leave; tests that depend on that wait for it
    /// themselves. The two extra frames let late hooks arrive before the list is read.
    /// </summary>
    void Switch(TestGame game, string mode, string? transition, bool force = false, bool reset = false)
    {
        hooks.Clear();
        Activity.Instance.LoadScene(mode, transition, force, reset);
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        game.RunFrames(2);
    }

    void Note(string hook)
    {
        hooks.Add(hook);
        onHook?.Invoke(hook);
    }

    /// <summary>
    /// Serves as game mode and, with another controllerType, as environment. Its lines begin with
    /// controllerID, which the tests expect to match the scene's name.
    /// </summary>
    sealed class Mode : GameModeController
    {
        readonly Action<string> note;

        public float unloadSeconds;

        public Mode(Action<string> note) => (this.note, config) = (note, new() { prefKey = "record", prefSavekeys = ["score"] });

        public override void OnRegistered(Activity activity) => Note("registered");
        public override void Set(Activity activity) => Note("set");
        public override void OnLoad() => Note("load");
        public override void OnLoadComplete() => Note("complete");
        public override void OnReady() => Note("ready");
        public override void OnReload() => Note("reload");
        public override void OnClear() => Note("clear");

        /// <summary>
        /// As an iterator this notes "unload" when its first step runs, not when it is called. The
        /// wait stretches the unloading for the "slow" scene.
        /// </summary>
        public override Steps UnLoadSpecificData()
        {
            Note("unload");
            yield return Wait.Seconds(unloadSeconds);
        }

        void Note(string hook) => note($"{controllerID} {hook}");
    }

    sealed class Menu(List<string> hooks) : MenuController
    {
        public override void OnRegistered(Activity activity) => hooks.Add("M registered");
        public override void Set(Activity activity) => hooks.Add("M set");
        public override void OnLoadComplete() => hooks.Add("M complete");
        public override void OnReady() => hooks.Add("M ready");
        public override void OnReload() => hooks.Add("M reload");
        public override void OnClear() => hooks.Add("M clear");
    }
}
