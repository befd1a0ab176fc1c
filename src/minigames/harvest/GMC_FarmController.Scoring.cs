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

    /// <summary>Something was cut or caught since a star field last counted. Only a star field clears it.</summary>
    bool _scoreChanged;

    float MeterFill => percentageCompleated / fieldPercentageForComplete;

    // The score is only counted while the level is on, so what is cut in the frame in which its time runs out is not.
    protected override void OnLateUpdate()
    {
        if (state == STATE.Playing)
            EvaluateGameTimer();
        if (state == STATE.Playing)
            EvaluateGameScore();
    }

    void ResetLevelScore()
    {
        (_gameCountDownStarted, percentageCompleated, bonusScore) = (false, 0, 0);
        mc_menu.bonusScoreCounter.Evaluate(0, FillStar.AnimationType.None);
        mc_menu.fieldScoreProgress.Evaluate(0, FillStar.AnimationType.None);
    }

    void CutItem_OnCollected(CropItem cropItem) => _scoreChanged = true;

    // A star field scores a point for each frame in which a star is caught, however many are caught in it.
    void EvaluateGameScore()
    {
        if (!currentLevelData.IsBonus)
        {
            percentageCompleated = scoreBiasCurve.Evaluate(farmCreator.percentageCompleted);
            mc_menu.fieldScoreProgress.Evaluate(MeterFill, FillStar.AnimationType.Bounce);
        }
        else if (_scoreChanged)
        {
            mc_menu.bonusScoreCounter.Evaluate(++bonusScore, FillStar.AnimationType.None);
            _scoreChanged = false;
        }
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
        yield return new WaitForActivitySeconds(mc_menu.countDown.duaration);
        mc_menu.HidePanel("panel_countdown");
    }
}
