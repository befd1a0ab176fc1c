/*
 * Checks what the course sends towards the runner: gaps, steps, food, pooled platforms and
 * prompts. The tests start a run with FoodRun.Start, may then pick a difficulty with Choose, and
 * either let JumpAtEdges tap at each platform's end or tap and wait by themselves. JumpAtEdges
 * returns early once the run is lost, so the assertions on the state or on a count after it are
 * what tell a lost run from one that lasted.
 */
namespace quib.tests;

public sealed class CourseTests
{
    [Theory]
    [InlineData("easy", 2560, 1080)]
    [InlineData("medium", 1024, 768)]
    [InlineData("hard", 1280, 720)]
    public void ATapAtEveryEdgeLastsTwoMinutes(string difficulty, int width, int height)
    {
        using var test = FoodRun.Start(FoodRun.Alone with { Size = (width, height) });
        test.Choose(difficulty);
        test.JumpAtEdges(60);
        // Makes the view three times as wide as it is high, such as 3240 by 1080, so the second
        // minute is played in another shape than the first.
        test.Resize(height * 3, height);
        test.JumpAtEdges(60);

        Assert.Equal(GMC_Main.STATE.Playing, FoodRun.Mode.state);
        // Makes sure that the course did speed up, so that the two minutes were not all jumped at
        // the starting pace.
        Assert.True(FoodRun.Course.speedMultiplyer > 1.15f);
    }

    [Theory]
    [InlineData("easy")]
    [InlineData("medium")]
    [InlineData("hard")]
    public void TheWidestGapUpTheHighestStepIsClearedAtTheLowestSpeed(string difficulty)
    {
        using var test = FoodRun.Start(FoodRun.Alone with { Size = (2560, 1080) });
        test.Choose(difficulty);
        // The height range is read now because the handler below overwrites it for each platform.
        var (course, heights) = (FoodRun.Course, FoodRun.Course.platformHeightSpacing);
        FoodRun.Mode.difficultyProfile.maxSpeedMultiplyer = 1;
        course.minPlatformSpacing = course.maxPlatformSpacing;
        course.OnProcessPlatform += (_, _) =>
        {
            // After a block above the target the next height is X, otherwise Y, with both ends of
            // the range equal so that nothing is left to chance. Low and high thus take turns, and
            // every second step is the full climb.
            bool lastWasHigh = course.platformBlocks[^1].Transform.Position.Y > course.target.Position.Y;
            course.platformHeightSpacing = new(lastWasHigh ? heights.X : heights.Y);
        };

        test.JumpAtEdges(30);
        Assert.Equal(GMC_Main.STATE.Playing, FoodRun.Mode.state);
    }

    [Fact]
    public void ChangingToEasyLeavesNoHardGapToCome()
    {
        using var test = FoodRun.Start();
        test.Choose("hard");
        test.Choose("easy");

        Assert.True(FoodRun.Course.targetPlatformSpacing <= FoodRun.Mode.easyProfile.MaxPlatformSpacing);
    }

    [Fact]
    public void OnEasyEvenAimlessTappingMostlyLastsHalfAMinute()
    {
        int lasted = Enumerable.Range(1, 8).Count(seed =>
        {
            using var test = FoodRun.Start(FoodRun.Alone with { Seed = seed });
            var child = new Random(seed);
            // Taps fall between 0.3 and 2.3 seconds apart, wherever the edges are, and the loop
            // ends after 30 seconds or with the run.
            for (float end = Clock.Time + 30; Clock.Time < end && FoodRun.Mode.state == GMC_Main.STATE.Playing;)
                test.Play(FoodRun.Tap).Wait(0.3f + 2 * child.NextSingle());
            return FoodRun.Mode.state == GMC_Main.STATE.Playing;
        });
        Assert.InRange(lasted, 5, 8);
    }

    [Fact]
    public void FoodScoresOnceHoweverOftenItIsTouchedAndTheTenthEarnsTheOnlyReward()
    {
        using var test = FoodRun.Start();
        List<Collectable> eaten = [];
        Collectable.OnCollected += eaten.Add;
        test.Until(() => eaten.Count == 1);
        float speed = FoodRun.Course.speed;
        // With the course standing still, the jump can meet the same food again, and a second
        // collection would show as a second entry in the list.
        FoodRun.Course.speed = 0;
        test.Play($"{FoodRun.Tap}\nwait 2");
        Assert.Single(eaten);
        Assert.Equal("001", FoodRun.Mode.menuManager.scoreField.Text);

        FoodRun.Course.speed = speed;
        while (eaten.Count < 22 && FoodRun.Mode.state == GMC_Main.STATE.Playing)
        {
            test.JumpAtEdges(0.1f);
            // Nothing is unlocked up to 9 foods, one item from 10 on, and still one at 20, so the
            // second ten earns nothing.
            Assert.Equal(eaten.Count >= 10 ? 1 : 0, ZovAPI.unlockedItems.Count);
        }

        Assert.True(eaten.Count >= 22);
    }

    [Fact]
    public void TheScoreStopsAt999()
    {
        using var test = FoodRun.Start();
        // Two foods at 600 would make 1200, more than three digits hold.
        FoodRun.Course.Owner.FindAllBelow<Collectable>().ForEach(food => food.pointsAwarded = 600);
        test.JumpAtEdges(3);
        Assert.Equal("999", FoodRun.Mode.menuManager.scoreField.Text);
    }

    [Fact]
    public void PlatformsComeAgainAfterThePoolHasRunDry()
    {
        using var test = FoodRun.Start();
        var pool = FoodRun.Course.objectPool;
        // Copied first, since the next line empties the very list that is refilled later.
        var blocks = pool.deadPool.ToArray();
        pool.deadPool.Clear();
        FoodRun.Pumbo.state = Player.STATE.Idle;
        test.Until(() => FoodRun.Course.platformBlocks.Count == 0);

        pool.deadPool.AddRange(blocks);
        test.Until(() => FoodRun.Course.platformBlocks.Count == 2, 10);
    }

    [Theory]
    [InlineData("easy", 4)]
    [InlineData("medium", 0)]
    public void OnlyTheFirstFewEdgesOnEasyAreHinted(string difficulty, int expected)
    {
        using var test = FoodRun.Start();
        test.Choose(difficulty);
        int hints = 0;
        for (int i = 0; i < 400; i++)
        {
            bool before = FoodRun.Mode.promptManager.IsShowing;
            test.JumpAtEdges(0.1f);
            // Only a change from hidden to showing counts, so a prompt that stays up over several
            // of the 400 steps, 40 seconds in all, is one hint.
            if (FoodRun.Mode.promptManager.IsShowing && !before)
                hints++;
        }

        Assert.Equal(expected, hints);
    }
}
