namespace quib.wimsel.dravo.skate;

/// <summary>The score so far. It comes in with the start of the run, and makes way for the tally.</summary>
public sealed class ScoreDisplay(UiText scoreText) : UIDisplayBase
{
    public override void UpdateDisplay(int value)
    {
        scoreText.SetNumber(value);
        Notify();
    }

    protected override void OnEnable()
    {
        CollectableManager.OnTotalScoreAdjusted += UpdateDisplay;
        DravoSkateGameController.OnCourseStarted += Open;
        DravoSkateGameController.OnCourseEnded += Close;
    }

    protected override void OnDisable()
    {
        CollectableManager.OnTotalScoreAdjusted -= UpdateDisplay;
        DravoSkateGameController.OnCourseStarted -= Open;
        DravoSkateGameController.OnCourseEnded -= Close;
    }
}
