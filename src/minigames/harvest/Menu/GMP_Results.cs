namespace quib.wimsel.harvest;

/// <summary>The end of a visit: counts up the field stars and the bonus points, and records a new high score.</summary>
public sealed class GMP_Results : MenuPanel
{
    public const string ScoreCalculated = "ScoreCalculated", ScoreComplete = "ScoreComplete", HighScore = "HighScore";
    public const string ShowButtons = "ShowButtons";

    const string Music = "s_music_generic_results_loop";

    public required ScoreBoardCounter scoreBoardCounter;
    public required UiText finalScoreField;

    /// <summary>The two counts, kept beside their pictures once they have been added up.</summary>
    public required UiText fieldScoreField, bonusScoreField;

    int _totalScore;
    bool _beatHihScore;

    FlowController Flows => Owner.Get<FlowController>();

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        finalScoreField.SetNumber(_totalScore = 0, "000");
        fieldScoreField.SetNumber(FarmPrefs.Count(FarmPrefs.TotalFieldScore));
        bonusScoreField.SetNumber(FarmPrefs.Count(FarmPrefs.TotalBonusScore));
        Flows.CueFlow(ShowButtons);
        Flows.CueFlow(ScoreComplete);
        Flows.CueFlow(HighScore);
    }

    public override void OnShow()
    {
        base.OnShow();
        int total = FarmPrefs.Count(FarmPrefs.TotalFieldScore) + FarmPrefs.Count(FarmPrefs.TotalBonusScore);
        _beatHihScore = total > FarmPrefs.Count(FarmPrefs.HiScore);
        if (_beatHihScore)
            Prefs.SetNumber(FarmPrefs.HiScore, total);
        Run(ScoreSequence());
    }

    /// <summary>The loop plays the panel out; but not while the game is being left, and its sounds with it.</summary>
    public override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (Activity.Instance.state == Activity.STATE.RUNNING)
            SoundManager.Instance.Play(Music, weight: 1);
        finalScoreField.SetNumber(_totalScore = 0, "000");
        Flows.CueFlow(ScoreComplete);
        Flows.CueFlow(HighScore);
    }

    public override void OnHide()
    {
        base.OnHide();
        SoundManager.Instance.Stop(Music, 0);
    }

    protected override void OnEnable() => scoreBoardCounter.OnCountDownComplete += ScoreBoardCounter_OnCountDownComplete;

    // A scene that goes while the panel hides takes the loop with it.
    protected override void OnDisable()
    {
        scoreBoardCounter.OnCountDownComplete -= ScoreBoardCounter_OnCountDownComplete;
        SoundManager.Instance?.Stop(Music, 0);
    }

    void ScoreBoardCounter_OnCountDownComplete(int value)
    {
        finalScoreField.SetNumber(_totalScore += value, "000");
        Run(Flows.PlayFlowAndWait(ScoreCalculated));
    }

    Steps ScoreSequence()
    {
        scoreBoardCounter.SetIconType(ScoreBoardCounter.IconType.Wheat);
        yield return Wait.For(scoreBoardCounter.EvaluateAndWait(FarmPrefs.Count(FarmPrefs.TotalFieldScore)));

        // By now the child has stopped steering, and will not press one by mistake.
        Run(Flows.PlayFlowAndWait(ShowButtons));
        scoreBoardCounter.SetIconType(ScoreBoardCounter.IconType.Star);
        yield return Wait.For(scoreBoardCounter.EvaluateAndWait(FarmPrefs.Count(FarmPrefs.TotalBonusScore)));
        yield return Wait.For(Flows.PlayFlowAndWait(ScoreComplete));
        yield return Wait.Seconds(1);
        if (_beatHihScore)
            yield return Wait.For(Flows.PlayFlowAndWait(HighScore));
    }
}
