namespace quib.tests;

/// <summary>The skate game on its own, just after the green light.</summary>
sealed class SkateRun : IDisposable
{
    /// <param name="seed">Decides the course.</param>
    /// <param name="beforeCountdown">Runs when the profile is there but its record has yet to be read.</param>
    /// <param name="start">Whether to sit through the countdown.</param>
    /// <param name="size">The window's, if not the usual.</param>
    public SkateRun(int seed = 1, Action? beforeCountdown = null, bool start = true, (int, int)? size = null)
    {
        Test = new(new() { Scene = SkateScenes.Main, Seed = seed, Size = size ?? (1280, 720) });
        Test.Until(() => Activity.Exists && Activity.Instance.currentGameModeController?.loadStatus >= Controller.LOAD_STATUS.Loaded);
        beforeCountdown?.Invoke();
        if (start)
            Test.Until(() => Skater.Controls.CanControl);
    }

    public Playtest Test { get; }

    public static Player Skater => Find<Player>();
    public static CourseSpeedController Speed => Find<CourseSpeedController>();
    public static int Combo => Find<ComboManager>().Combo;
    public static int Score => Find<CollectableManager>().Score;
    public static float Travelled => -Find<CourseFactory>().Transform.Position.X;
    public static string? Animation => Skater.Animator.Owner.Get<StateMachine>().Current;

    public static T Find<T>() where T : class => Activity.Instance.currentGameModeController!.Owner.FindBelow<T>(includeInactive: true)!;

    /// <summary>Replaces the course with the start, the fun chunks of these names, and the finish.</summary>
    public static void LayCourse(params string[] names)
    {
        var manager = Find<CourseManager>();
        var bank = manager.ChunkBank;
        var wanted = new Queue<string>(names);
        manager.CourseSettings = manager.CourseSettings with { CourseLength = names.Length + 2, MaximumFlatGroundChunksPerBuffer = 0 };
        manager.ChunkBank = new("test")
        {
            StartCourseChunk = bank.StartCourseChunk,
            FunCourseChunks = [new(() => Build(wanted.Dequeue()))],
            FinishCourseChunk = bank.FinishCourseChunk,
        };
        manager.ResetAndBuildNewCourse();

        SceneObject Build(string name) => bank.FunCourseChunks.Select(template => template.Build()).First(chunk => chunk.Name == name);
    }

    public void Dispose() => Test.Dispose();
}
