/*
 * Plays a skate run to its end with a planted high score and checks what the closing tally shows,
 * stores and logs. Each case plants a record, sets the score once the player has lost control, and
 * waits for the replay button before reading the panel.
 */
using static quib.tests.SkateRun;

namespace quib.tests;

public class TallyTests
{
    static string RecordKey => ZovAPI.ReturnProfileKey("skate");

    static string RecordOf(string highScore) => $"{ZovAPI.ReturnProfileKey("PrefKey_Wimsel_Dravo_Skate_HighScore")};{highScore};";

    [Theory]
    [InlineData("40", 41, 41, "41")]
    [InlineData("40", 40, 40, "40")]
    [InlineData("40", 0, 40, "40")]
    [InlineData("lots", 0, 0, "lots")]
    [InlineData("99999999999", 7, 7, "7")]
    [InlineData("40", 12345, 12345, "12345")]
    public void TheTallyAlwaysEndsAndKeepsOnlyABetterScore(string stored, int score, int shownBest, string storedAfter)
    {
        using var run = new SkateRun(beforeCountdown: () => PreferenceStore.Set(RecordKey, RecordOf(stored)));
        LayCourse();
        run.Test.Until(() => !Skater.Controls.CanControl);
        Find<CollectableManager>().SetScore(score);

        run.Test.Until("btn_replay", seconds: 6);
        run.Test.Wait(1.5f);

        var panel = Find<EndGamePanel>();
        Assert.Equal((score, shownBest), (panel.currentScoreCounter.totalScore, panel.highScoreCounter.totalScore));
        Assert.Equal(RecordOf(storedAfter), PreferenceStore.Get(RecordKey));
        // The badge has a size above zero just when the stored text changed: 41 over 40 shows it,
        // 40 over 40 does not.
        Assert.Equal(stored != storedAfter, panel.recordBadge.Transform.LocalScale.X > 0);
        Assert.False(SoundManager.Instance.IsPlaying(SkateSounds.Tally));
        // "lots" is no number and 99999999999 is beyond the int limit of 2147483647, so both must
        // be reported; such a record counts as 0, which a score of 7 beats.
        Assert.Equal(stored != "40", run.Test.Logged.Any(line => line.Contains("is not a score")));
    }
}
