/*
 * Plays whole visits to the skate game, from the world and back, and checks what they leave
 * behind. The first test records moves, awards and boosts through events while the tours play,
 * then replays, leaves and restarts. The second feeds random input and checks that the game can
 * still be finished and left.
 */
using static quib.tests.SkateRun;

namespace quib.tests;

public class VisitTests
{
    [Fact]
    public void AVisitFromTheWorldLeavesRewardsAndAHighScoreThatSurvivesARestart()
    {
        using var test = Tour.Play("skate_launch");
        int owned = ProfileManager.Instance.Active.items.Count;
        var (skater, firstCourse) = (Skater, ChunkNames());
        HashSet<string?> moves = [];
        List<int> points = [];
        bool boosted = false;
        // Samples the animation whenever the course scrolls; the skater may be gone by then, which
        // adds a null that the check below ignores.
        CourseSpeedController.OnCourseScrolling += _ => moves.Add(skater.Exists() ? Animation : null);
        CollectableManager.OnScoreAwarded += points.Add;
        Collectable.OnPickedUp += pickup => boosted |= pickup.DoSpeedBoost;

        test.PlayTour("skate_run");

        string[] wanted = ["Cruise", "MidAir", "Kickflip", "Shoveit", "Manual", "Manual_Loop", "Grind", "Stopping"];
        // Leaves only the moves that were never seen, so a failure names them.
        Assert.Empty(wanted.Select(move => "AnimState_" + move).Except(moves));
        Assert.True(boosted && points.Any(worth => worth is 2 or 3 or 4));
        // Summed before the replay, because the list goes on growing with the second run.
        int score = points.Sum();
        Assert.Equal(score, Find<EndGamePanel>().currentScoreCounter.totalScore);

        test.Play("tap btn_replay\nwait 1.5\nuntil btn_action");
        Assert.Equal((0, 0), (Score, Combo));
        Assert.NotEqual(firstCourse, ChunkNames());

        test.Play("until btn_replay 100\nwait 1");
        // Either run may hold the record, so the larger score is the one that must survive the
        // restart.
        int best = Math.Max(score, Score);
        test.PlayTour("skate_leave");
        Assert.Equal(owned + 2, ProfileManager.Instance.Active.items.Count);

        test.Play("restart\nuntil profile_1\nwait 1\ntap profile_1").PlayTour("skate_launch");
        Assert.Equal(best, PreferenceUtilities.GetHighScoreFromPreferences());

        static string[] ChunkNames() => [.. Find<CourseFactory>().CourseChunks.Select(chunk => chunk.Owner.Name)];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAMonkeyTheGameCanStillBeFinishedAndLeft(int seed)
    {
        using var run = new SkateRun(seed);
        run.Test.Play("monkey 120\nwait 3");
        run.Test.BackToTheGame();
        bool left = false;
        ZovAPI.OnExitMiniGame += () => left = true;

        run.Test.Play("until btn_replay 100\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm");

        Assert.True(left);
    }
}
