/*
 * Checks how a run's score and distance become a stored record, and how that record is read back,
 * marked on the course, beaten, kept or replaced. It is one string under GMC_Main.RecordKey in
 * which names and values take turns between semicolons. Prefs reads single entries of it and
 * PreferenceStore the whole string. Tests that need a certain record plant it through StartWith,
 * which restarts the game so that it is read afresh.
 */
namespace quib.tests;

public sealed class RecordTests
{
    /// <summary>
    /// Looked up anew on each call, because the marker comes and goes: none on a first visit, one
    /// after a replay, none once the old best is passed.
    /// </summary>
    static bool HasMarker => SceneLoader.FindNamed("distance_marker") is not null;

    [Fact]
    public void AVisitEarnsRewardsInTheWorldAndItsBestsOutliveARestart()
    {
        using var test = Tour.Play("foodrun_launch").PlayTour("foodrun_jumps");
        Assert.False(HasMarker);
        test.Choose("hard");
        test.Fall();
        var (score, distance) = (Prefs.GetNumber("score"), FoodRun.Course.distance);
        Assert.Contains($"text score {score}", test.Look());
        Assert.Equal(score, Prefs.GetNumber("hi_score"));
        Assert.InRange(Prefs.GetNumber("distance_traveled"), 20, distance);

        test.Play("tap btn_replay\nuntil btn_pause\nwait 0.6");
        test.Choose("medium");
        Assert.True(HasMarker);
        // The old distance at the present speed, with ten seconds to spare: 100 units at a speed
        // of 5 would give 30 seconds.
        test.JumpAtEdges(distance / FoodRun.Course.speed + 10);
        Assert.False(HasMarker);
        test.Fall();
        var bests = (Score: Prefs.GetNumber("hi_score"), Distance: Prefs.GetNumber("distance_traveled"));
        Assert.True(bests.Score > score && bests.Distance > distance);
        Assert.Equal(3, ZovAPI.unlockedItems.Count);

        test.PlayTour("foodrun_leave");
        Assert.False(Activity.Instance.isPaused);

        test.Restart();
        test.Play("until profile_1\nwait 2.5\ntap profile_1").PlayTour("foodrun_launch");
        Assert.Equal(bests, (Prefs.GetNumber("hi_score"), Prefs.GetNumber("distance_traveled")));
        // Medium was the last choice of the visit, after hard, so the later one must be kept.
        Assert.Same(FoodRun.Mode.mediumProfile, FoodRun.Mode.difficultyProfile);
    }

    [Fact]
    public void LeavingInTheMiddleOfAFallKeepsTheRecord()
    {
        using var test = Tour.Play("foodrun_launch").Play("wait 0.6");
        // Taken while the game is still running, since the record is checked after the return to
        // the world.
        string key = GMC_Main.RecordKey;
        test.Choose("hard");
        test.Until(() => FoodRun.Pumbo.Transform.Position.Y < -4);
        test.Play("tap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm\nuntil GMC_World\nwait 5");

        Assert.StartsWith("difficulty;hard;hi_score;0;", PreferenceStore.Get(key));
        Assert.False(Activity.Instance.isPaused);
    }

    [Fact]
    public void AWorseRunChangesNothingAndEarnsNothing()
    {
        const string Record = "difficulty;hard;hi_score;50;distance_traveled;400.5;";
        using var test = StartWith(Record);
        test.Fall();

        Assert.Equal(Record, PreferenceStore.Get(GMC_Main.RecordKey));
        Assert.Empty(ZovAPI.unlockedItems);
    }

    [Fact]
    public void ADamagedRecordCountsAsNoneAndIsReplaced()
    {
        // Each value is bad in its own way: an unknown name, a word for a number, and NaN, which
        // float parsing accepts as a number.
        using var test = StartWith("difficulty;silly;hi_score;lots;distance_traveled;NaN;");
        Assert.Same(FoodRun.Mode.mediumProfile, FoodRun.Mode.difficultyProfile);
        Assert.False(HasMarker);
        test.Fall();

        Assert.Contains(test.Logged, line => line.Contains("hi_score holds \"lots\""));
        // The score must begin with 1 to 9, so zero fails, and the distance may hold only digits
        // and points, so NaN fails.
        Assert.Matches(@"hi_score;[1-9]\d*;distance_traveled;[\d.]+;$", PreferenceStore.Get(GMC_Main.RecordKey));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAMonkeyTheGameCanStillBePlayedAndLeft(int seed)
    {
        using var test = FoodRun.Start(FoodRun.Alone with { Seed = seed }).Play("monkey 120\nwait 15").BackToTheGame();
        test.Fall();
        test.Play("tap btn_replay\nuntil btn_pause");
        test.JumpAtEdges(15);
        Assert.Equal(GMC_Main.STATE.Playing, FoodRun.Mode.state);

        bool left = false;
        // Subscribed after the monkey has finished, so an exit of its own making does not count.
        ZovAPI.OnExitMiniGame += () => left = true;
        test.Play("tap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm");
        Assert.True(left);
    }

    static Playtest StartWith(string record)
    {
        var test = FoodRun.Start();
        string key = GMC_Main.RecordKey;
        // Points the running game at another save key, so that what it still saves does not land
        // on the planted record before the restart.
        Prefs.SetSaveKey("elsewhere");
        PreferenceStore.Set(key, record);
        test.Restart();
        return test.Play("until btn_pause");
    }
}
