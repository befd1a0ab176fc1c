/*
 * Waits for a hesitation after a tool change and then shows that tool's panel. OnToolChange picks
 * the prompt and starts listening, OnUpdate starts the run once the timeout has passed, and Prompt
 * shows the panel several times. Each way out goes through Cancel, which marks the prompt as
 * learnt and returns to Idle. A use of the tool that changes the hair ends it too.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>
/// Shows how a tool is used when the child has picked it up and then hesitates. Each tool is explained once a visit at most.
/// </summary>
public sealed class MenuControllerTutorials : MenuController
{
    public enum STATE { Idle, Listening, Running }

    /// <summary>The panel that explains a tool.</summary>
    public sealed record TutorailPrompt(HairSystem.MODE Mode, string panel)
    {
        /// <summary>
        /// Counted up before the panel is looked up, so a prompt whose panel is not registered uses
        /// up a view as well.
        /// </summary>
        public int viewCount;
        public bool learnt;
    }

    /// <summary>Seconds of hesitation before a prompt.</summary>
    public float timeout = 3;

    /// <summary>Showings in a run, and runs in a visit.</summary>
    public int repeat = 2, maxViews = 2;

    public List<TutorailPrompt> tutorailPrompts = [];

    HairSystem hairSystem = null!;
    TutorailPrompt? _currentTutorailPrompt;
    Routine? running;
    float _startTime;

    public STATE state { get; private set; }

    protected override void OnCreate()
    {
        hairSystem = SceneLoader.Find<HairSystem>()!;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        hairSystem.OnModeChange += OnToolChange;
        hairSystem.OnHairUpdate += OnToolUsed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        hairSystem.OnModeChange -= OnToolChange;
        hairSystem.OnHairUpdate -= OnToolUsed;
    }

    protected override void OnUpdate()
    {
        if (state != STATE.Listening || activity.GameTime - _startTime < timeout)
            return;
        // A prompt that is learnt, has had its views or has no panel ends the listening here, so
        // the test is not repeated in each frame.
        if (_currentTutorailPrompt is { learnt: false } prompt && ++prompt.viewCount <= maxViews
            && ReturnRegisteredMenuPanel(prompt.panel) is { } panel)
            running = Run(Prompt(panel));
        else
            Cancel();
    }

    void OnToolChange(HairSystem _)
    {
        // Has to come first, as it hides and marks the prompt of the previous tool, which the next
        // line replaces.
        Cancel();
        _currentTutorailPrompt = tutorailPrompts.Find(prompt => prompt.Mode == hairSystem.mode);
        // A tool without a prompt stays in the Idle state that Cancel has just set.
        if (_currentTutorailPrompt is not null)
            (state, _startTime) = (STATE.Listening, activity.GameTime);
    }

    /// <summary>
    /// Comes in each frame in which the hair changes. After the first there is no current prompt,
    /// so no panel is touched.
    /// </summary>
    void OnToolUsed(HairSystem _) => Cancel();

    Steps Prompt(MenuPanel panel)
    {
        state = STATE.Running;
        for (int showing = 0; showing < repeat; showing++)
        {
            Run(ShowPanelAndWait(panel));
            // With a panel that takes 0.5 seconds to come in, each showing lasts 1.5 seconds, and
            // two take 3.
            yield return new WaitForActivitySeconds(panel.ReturnPanelFlowDuration(Flow.In) + 1);
        }
        Cancel();
    }

    void Cancel()
    {
        running?.Stop();
        if (_currentTutorailPrompt is { } prompt)
        {
            // Set even if the timeout had not yet passed, so a tool put down early is not
            // explained later.
            prompt.learnt = true;
            HidePanel(prompt.panel);
        }
        (state, _currentTutorailPrompt) = (STATE.Idle, null);
    }
}
