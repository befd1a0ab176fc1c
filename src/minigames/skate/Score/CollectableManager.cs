namespace quib.wimsel.dravo.skate;

public delegate void CollectableManagerEvent(int i);

public delegate void ScoreEvent(ScorePair sp);

/// <summary>Keeps the score: every pickup is worth its points times the combo.</summary>
public sealed class CollectableManager : Component
{
    public required Template BoneEatenFX, BoltBoostedFX;

    int comboModifier = 1;

    public static event CollectableManagerEvent? OnScoreAwarded, OnTotalScoreAdjusted;
    public static event ScoreEvent? OnScoreCompleted;

    public int Score { get; private set; }

    public void AwardScore(int score)
    {
        int points = score * comboModifier;
        Score += points;
        OnScoreAwarded.AnnounceWith(points, static (listener, i) => listener(i));
        OnTotalScoreAdjusted.AnnounceWith(Score, static (listener, i) => listener(i));
    }

    public void SetScore(int set)
    {
        Score = set;
        OnScoreAwarded.AnnounceWith(set, static (listener, i) => listener(i));
    }

    public void ResetScore() => SetScore(0);

    protected override void OnEnable()
    {
        Collectable.OnPickedUp += AwardScore;
        ComboManager.OnComboChanged += SetComboMod;
        DravoSkateGameController.OnCourseEnded += CompleteScore;
    }

    protected override void OnDisable()
    {
        Collectable.OnPickedUp -= AwardScore;
        ComboManager.OnComboChanged -= SetComboMod;
        DravoSkateGameController.OnCourseEnded -= CompleteScore;
    }

    void AwardScore(Collectable collectable)
    {
        AwardScore(collectable.ScoreAward);

        // Beside the pickup in its chunk, so that the effect scrolls away with the course.
        GetFXObject(collectable).Spawn(collectable.Owner.Parent, collectable.Transform.Position);
        SoundManager.Instance.PlayWithModulation(SkateSounds.CollectBone, 0.075f, weight: 10);
    }

    Template GetFXObject(Collectable collectable) => collectable.DoSpeedBoost ? BoltBoostedFX : BoneEatenFX;

    void SetComboMod(int combo) => comboModifier = Math.Max(combo, 1);

    void CompleteScore()
    {
        var pair = new ScorePair(PreferenceUtilities.GetHighScoreFromPreferences(), Score);
        Log.Message($"SCORES\n - HighScore: {pair.HighScore}\n - CurrentScore: {pair.CurrentScore}");
        OnScoreCompleted.AnnounceWith(pair, static (listener, sp) => listener(sp));
    }
}
