namespace quib.framework;

/// <summary>Shows a score in digit pictures, and counts up to a new one.</summary>
public sealed class ScoreBoardCounter : Component
{
    public delegate void ScoreBoardCounterEvent(ScoreBoardCounter scoreBoardCounter);

    /// <summary>One image or sprite for each digit, left to right. The score is padded with zeros to fill them.</summary>
    public List<IPictured> counterImages = [];

    /// <summary>The pictures of 0 to 9.</summary>
    public List<Picture> numberSprites = [];

    /// <summary>How much the count goes up in a frame.</summary>
    public int increment = 1;

    public int totalScore;

    readonly Queue<int> pointsToAdd = [];

    /// <summary>Raised when every queued count has ended.</summary>
    public event ScoreBoardCounterEvent? OnScoreCountComplete;

    public bool counting { get; private set; }

    public int maxScore => (int)Math.Pow(10, counterImages.Count) - 1;

    public void SetScore(int value) => Show(totalScore = value);

    public void ResetScore() => SetScore(0);

    /// <summary>Counts from 0 up to the score.</summary>
    public Routine ShowScore(int score)
    {
        ResetScore();
        return AddToScore(score);
    }

    public Routine AddToScore(int score) => Run(ShowScoreAndWait(score));

    public Steps ShowScoreAndWait(int score)
    {
        if (score <= 0)
            yield break;
        pointsToAdd.Enqueue(score);
        if (counting)
            yield break;

        counting = true;
        while (pointsToAdd.TryPeek(out int points))
        {
            SoundManager.Instance.Play("s_fx_event_counter_tings");
            for (int shown = totalScore, target = Math.Min(totalScore + points, maxScore); shown < target;)
            {
                Show(shown = Math.Min(shown + increment, target));
                yield return Wait.Frame;
            }
            totalScore += pointsToAdd.Dequeue();
        }
        counting = false;
        OnScoreCountComplete.AnnounceWith(this, static (listener, counter) => listener(counter));
    }

    // Deactivation ends the routine; what it had left to count must not be lost, nor block the next count.
    protected override void OnDisable()
    {
        while (pointsToAdd.TryDequeue(out int points))
            SetScore(totalScore + points);
        counting = false;
    }

    void Show(int value)
    {
        value = Math.Clamp(value, 0, maxScore);
        for (int i = counterImages.Count - 1; i >= 0; i--, value /= 10)
            counterImages[i].Picture = numberSprites[value % 10];
    }
}
