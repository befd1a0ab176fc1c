/*
 * Ties the countdown, the course and the finish together through static events. The course is
 * built in OnStart but stands still until the countdown ends. Crossing the line then slows it
 * down, and a timed routine raises OnCourseEnded for the tally.
 */
namespace quib.wimsel.dravo.skate;

public delegate void GameEvent();

/// <summary>Runs one course: from the countdown, over the finish line, to the tally. A replay loads the scene anew.</summary>
public sealed class DravoSkateGameController : GameModeController
{
    public const string TEST_GUID = "skate";

    /// <summary>Seconds from the finish line to the tally.</summary>
    public const float END_COUNTDOWN = 3;

    CourseManager courseManager = null!;

    public static event GameEvent? OnCourseStarted, OnCourseEnded;

    public override void OnLoad()
    {
        if (ZovAPI.TEST_MODE)
            ZovAPI.UseTestProfile(TEST_GUID);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        courseManager = Owner.FindBelow<CourseManager>()!;
    }

    /// <summary>
    /// The build uses the factory that CourseManager looks up in its own OnCreate, so it waits for
    /// OnStart.
    /// </summary>
    protected override void OnStart() => courseManager.CreateNewCourse();

    protected override void OnEnable()
    {
        CourseFinishCollider.OnPlayerEntered += EndGame;
        UIManager.OnStartCountdownStarted += LoadMuteSetting;
        UIManager.OnStartCountdownFinished += StartGame;
        UIManager.OnQuitButtonDown += QuitMiniGame;
        UIManager.OnRestartButtonDown += RestartGame;
    }

    /// <summary>
    /// The events are static and outlive the scene: a handler left behind would still be called
    /// after a restart.
    /// </summary>
    protected override void OnDisable()
    {
        CourseFinishCollider.OnPlayerEntered -= EndGame;
        UIManager.OnStartCountdownStarted -= LoadMuteSetting;
        UIManager.OnStartCountdownFinished -= StartGame;
        UIManager.OnQuitButtonDown -= QuitMiniGame;
        UIManager.OnRestartButtonDown -= RestartGame;
    }

    /// <summary>Reads the child's record, which also holds the high score.</summary>
    static void LoadMuteSetting() => ProfilePrefs.Load(ZovAPI.ReturnProfileKey(TEST_GUID));

    void StartGame()
    {
        courseManager.StartCourse();
        OnCourseStarted.AnnounceWith(static listener => listener());
        SoundManager.Instance.Play(SkateSounds.Music);
    }

    void EndGame()
    {
        ZovAPI.GenerateUnlock();
        // Must run at the crossing itself, because StopCourse records where the skater is now as
        // the finish point.
        courseManager.StopCourse();
        SoundManager.Instance.Play(SkateSounds.CourseEnded);
        SoundManager.Instance.Stop(SkateSounds.Music, END_COUNTDOWN);
        Run(CountdownAndFinish(END_COUNTDOWN));
    }

    /// <summary>
    /// Runs beside the slowing course, so the tally is due 3 seconds after the line whether or not
    /// the course has come to rest.
    /// </summary>
    static Steps CountdownAndFinish(float wait)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(wait);
        OnCourseEnded.AnnounceWith(static listener => listener());
    }

    void RestartGame()
    {
        SoundManager.Instance.Stop(SkateSounds.EndMusic, 0);
        SoundManager.Instance.Stop(SkateSounds.Music, 0);
        activity.RefreshScene("TC_Wipe");
    }

    static void QuitMiniGame() => ZovAPI.Exit();
}
