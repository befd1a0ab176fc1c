namespace quib.wimsel.harvest;

// The clock and the score of the level in play.
public sealed partial class GMC_FarmController
{
    /// <summary>From the share of the field that is cut to the share of the score.</summary>
    public Curve scoreBiasCurve = Curve.Of(Ease.Linear);

    /// <summary>The share of the score that fills the whole meter.</summary>
    public float fieldPercentageForComplete = 1;

    public float percentageCompleated;
    public int bonusScore;

    float _levelStartTime;
    bool _gameCountDownStarted;

    float MeterFill => percentageCompleated / fieldPercentageForComplete;

    protected override void OnLateUpdate()
    {
        if (state != STATE.Playing)
            return;

        // The score comes first, so that what is cut in a level's last frame is banked with it.
        EvaluateGameScore();
        EvaluateGameTimer();
    }

    void ResetLevelScore()
    {
        (_gameCountDownStarted, percentageCompleated, bonusScore) = (false, 0, 0);
        mc_menu.bonusScoreCounter.Evaluate(0, FillStar.AnimationType.None);
        mc_menu.fieldScoreProgress.Evaluate(0, FillStar.AnimationType.None);
    }

    void CutItem_OnCollected(CropItem cropItem)
    {
        if (currentLevelData.IsBonus)
            mc_menu.bonusScoreCounter.Evaluate(++bonusScore, FillStar.AnimationType.None);
    }

    void EvaluateGameScore()
    {
        if (currentLevelData.IsBonus)
            return;
        percentageCompleated = scoreBiasCurve.Evaluate(farmCreator.percentageCompleted);
        mc_menu.fieldScoreProgress.Evaluate(MeterFill, FillStar.AnimationType.Bounce);
    }

    void EvaluateGameTimer()
    {
        var level = currentLevelData;
        float elapsed = activity.GameTime - _levelStartTime;
        if (!level.IsBonus)
            mc_menu.timerClock.Evaluate(elapsed / level.duration);
        if (!_gameCountDownStarted && (level.IsBonus || elapsed >= level.duration - level.countDown))
        {
            _gameCountDownStarted = true;
            Run(GameCountDown(level.IsBonus ? (int)level.duration : level.countDown));
        }
        if (elapsed >= level.duration)
            ChangeState(STATE.NextLevel);
    }

    Steps GameCountDown(int startCount)
    {
        yield return mc_menu.ShowPanel("panel_countdown");
        mc_menu.countDown.StartCountDown(startCount);
        yield return Seconds(mc_menu.countDown.duaration);
        mc_menu.HidePanel("panel_countdown");
    }
}
