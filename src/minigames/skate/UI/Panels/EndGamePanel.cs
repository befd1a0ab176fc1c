namespace quib.wimsel.dravo.skate;

/// <summary>Counts the run's score up beside the high score, and saves it if it is the better.</summary>
public sealed class EndGamePanel : UIPanelBase
{
    const int LongestCountInFrames = 2 * Clock.FramesPerSecond;

    public required ScoreBoardCounter highScoreCounter, currentScoreCounter;
    public ParticleEmitter? starParticleEffect;

    /// <summary>Kept back until the count is over, so that no press can come before a new high score is saved.</summary>
    public required FlowElement buttons;

    public required FlowElement recordBadge;

    /// <summary>Dims the park. It is not part of the panel, since it stays while the question whether to leave is up.</summary>
    public required FlowElement dusk;

    ScorePair scorePair;

    static SoundManager Sounds => SoundManager.Instance;

    // The panel is inactive until it opens, so it listens from its creation.
    protected override void OnCreate()
    {
        base.OnCreate();
        CollectableManager.OnScoreCompleted += Populate;
        currentScoreCounter.OnScoreCountComplete += CheckAndAssignHighScore;
    }

    protected override void OnDestroy() => CollectableManager.OnScoreCompleted -= Populate;

    void Populate(ScorePair pair)
    {
        scorePair = pair;
        highScoreCounter.SetScore(pair.HighScore);
        dusk.Owner.SetActive(true);
        dusk.Run(dusk.PlayAnimationIn());
        Open();
        buttons.CueAnimationIn();
        recordBadge.CueAnimationIn();
        Sounds.Play(SkateSounds.Tally);
        Sounds.Play(SkateSounds.EndMusic);
        currentScoreCounter.increment = 1 + pair.CurrentScore / LongestCountInFrames;
        currentScoreCounter.ShowScore(pair.CurrentScore);

        // With nothing to count, the counter never reports.
        if (pair.CurrentScore <= 0)
            CheckAndAssignHighScore(currentScoreCounter);
    }

    void CheckAndAssignHighScore(ScoreBoardCounter counter)
    {
        Sounds.Play(SkateSounds.WellDone);
        Sounds.Stop(SkateSounds.Tally, 0);
        Sounds.Play(SkateSounds.TallyDone);
        Run(buttons.PlayAnimationIn());
        if (scorePair.CurrentScore <= scorePair.HighScore)
            return;
        highScoreCounter.SetScore(scorePair.CurrentScore);
        PreferenceUtilities.SaveHighScoreToPreferences(scorePair.CurrentScore);
        starParticleEffect?.Play();
        Run(AwardRosette());
    }

    // It comes with a voice of its own, which waits for "well done" to be said.
    Steps AwardRosette()
    {
        yield return Wait.Seconds(0.7f);
        yield return Wait.For(recordBadge.PlayAnimationIn());
    }
}
