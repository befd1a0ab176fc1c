namespace quib.wimsel.dravo.skate;

public delegate void CollectableManagerEvent(int i);

public delegate void ScoreEvent(ScorePair sp);

/// <summary>Keeps the score: every pickup is worth its points times the combo.</summary>
public sealed class CollectableManager : Component
{
    public required Template BoneEatenFX, BoltBoostedFX;

    // A few of each effect are made before play and used in turn, so that a pickup allocates nothing in the middle of a run.
    const int CopiesOfEach = 8;

    readonly SceneObject?[] bonesEaten = new SceneObject?[CopiesOfEach], boltsBoosted = new SceneObject?[CopiesOfEach];
    int nextBoneEaten, nextBoltBoosted, comboModifier = 1;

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

    protected override void OnStart()
    {
        for (int i = 0; i < CopiesOfEach; i++)
            (bonesEaten[i], boltsBoosted[i]) = (MakeEffect(BoneEatenFX), MakeEffect(BoltBoostedFX));
    }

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
        var effect = collectable.DoSpeedBoost
            ? TakeEffect(BoltBoostedFX, boltsBoosted, ref nextBoltBoosted)
            : TakeEffect(BoneEatenFX, bonesEaten, ref nextBoneEaten);
        var at = collectable.Transform.Position;
        effect.SetActive(false);
        effect.SetParent(collectable.Owner.Parent);
        effect.Transform.Position = at;
        effect.SetActive(true);
        SoundManager.Instance.PlayWithModulation(SkateSounds.CollectBone, 0.075f, weight: 10);
    }

    /// <summary>The copy used longest ago; a new one if that went with a chunk that the course has thrown away.</summary>
    SceneObject TakeEffect(Template template, SceneObject?[] copies, ref int next)
    {
        ref var copy = ref copies[next];
        next = (next + 1) % copies.Length;
        if (!copy.Exists())
            copy = MakeEffect(template);
        return copy;
    }

    /// <summary>A copy that waits, asleep, under the manager, and stays when its particles are done.</summary>
    SceneObject MakeEffect(Template template)
    {
        var copy = template.Build();
        copy.SetActive(false);
        foreach (var emitter in copy.FindAllBelow<ParticleEmitter>(includeInactive: true))
        {
            emitter.DestroyWhenDone = false;
            emitter.Reserve(emitter.Burst);
        }
        Owner.Add(copy);
        return copy;
    }

    void SetComboMod(int combo) => comboModifier = Math.Max(combo, 1);

    void CompleteScore()
    {
        var pair = new ScorePair(PreferenceUtilities.GetHighScoreFromPreferences(), Score);
        Log.Message($"SCORES\n - HighScore: {pair.HighScore}\n - CurrentScore: {pair.CurrentScore}");
        OnScoreCompleted.AnnounceWith(pair, static (listener, sp) => listener(sp));
    }
}
