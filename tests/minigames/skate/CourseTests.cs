/*
 * Skates whole courses in the running game and checks their length, hold on the ground, rails,
 * speed, memory use and ending. Some tests take the courses that a seed builds; others call
 * LayCourse for chunks they know by name, then set the base speed. SkateToTheFinish plays frames
 * until the skater loses control, and fails if he leaves his place or has no ground below him. He
 * stays at X = 0 while the course moves left, so distance is read from the course's position.
 */
using static quib.tests.SkateRun;
using static quib.wimsel.dravo.skate.CollisionManager;

namespace quib.tests;

public class CourseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiftyCoursesAreFinishedInAboutAMinute(bool pressing)
    {
        using var run = new SkateRun();
        for (int seed = 1; seed <= 50; seed++)
        {
            // Seeding for each course lets a failing one be built again without the courses before
            // it.
            Rng.Seed(seed);
            Find<CourseManager>().ResetAndBuildNewCourse();
            float seconds = SkateToTheFinish(run, pressing ? new Random(seed) : null);
            Assert.InRange(seconds, 35, 85);

            // The tally is not waited for: a scene load for each course would triple the time that this takes.
            Find<DravoSkateGameController>().StopRoutines();
            run.Test.Wait(1.5f);
            // One game serves all fifty courses. SkateToTheFinish returns as soon as the skater
            // has no control, so play must be under way again before the next round.
            Find<CourseManager>().StartCourse();
            Skater.Tricks.KickOff(Skater);
        }
    }

    [Theory]
    [InlineData(8.5f)]
    [InlineData(22)]
    public void WheelsHoldEveryHillAndSeamAtAnySpeed(float speed)
    {
        using var run = new SkateRun();
        LayCourse("fun_rollers", "fun_rainbow", "fun_funbox", "fun_duck_pond", "fun_sleeping_giant", "fun_twin_rails");
        run.Test.Wait(0.2f);
        Speed.SetCourseBaseSpeed(speed);
        List<CollisionState> states = [];
        // Listening starts only after the course has settled, so states passed through while it
        // was laid do not count.
        Skater.CollisionManager.OnCollisionStateChanged += states.Add;

        SkateToTheFinish(run);

        // OnGround may be reported more than once, hence Distinct; leaving the ground at a crest
        // or seam would add another state.
        Assert.Equal([CollisionState.OnGround], states.Distinct());
        Assert.Single(ZovAPI.unlockedItems);
    }

    [Theory]
    [InlineData(8.5f)]
    [InlineData(12)]
    public void RampsThrowAnIdleSkaterOntoTheirRails(float speed)
    {
        using var run = new SkateRun();
        LayCourse("fun_high_wire", "fun_fossil_slide");
        run.Test.Wait(0.2f);
        Speed.SetCourseBaseSpeed(speed);
        List<float> grinds = [];
        // Taking off the ride height leaves the height of the rail itself. The two values checked
        // below are the rails in course order, and a missed rail or an extra trick would change
        // the list.
        Skater.OnTrickPerformed += () => grinds.Add(MathF.Round(Skater.Body.Position.Y - Player.RideHeight, 2));

        SkateToTheFinish(run);

        Assert.Equal([3, 1.7f], grinds);
    }

    [Fact]
    public void BoltsRaiseTheSpeedUpToTheMaximumAndTheFinishStopsIt()
    {
        using var run = new SkateRun();
        LayCourse();
        (Speed.BaseSpeedIncreasePerPickup, Speed.BoostSpeedAdditionPerPickup, Speed.MaximumSpeed) = (1, 5, 12);
        Speed.SetCourseBaseSpeed(10);

        float[] speeds = [PickUpBolt(), PickUpBolt(), PickUpBolt()];
        // 10 + 1 + 5 = 16, then 16 + 1 + 5 = 22. The two increases have by then raised the base
        // from 10 to its maximum of 12, and the third bolt adds nothing. The boost comes on top of
        // the maximum, so 22 may exceed 12. No frame runs between pickups, so only the bolts
        // change the speed.
        Assert.Equal([16, 22, 22], speeds);

        run.Test.Until("btn_replay");
        run.Test.Wait(2);
        // Two seconds are allowed for slowing down; after that the course may not move at all.
        float stoppedAt = Travelled;
        run.Test.Wait(1);
        Assert.Equal((stoppedAt, CollisionState.OnGround), (Travelled, Skater.CollisionManager.CurrentState));

        static float PickUpBolt()
        {
            Find<CourseFactory>().Owner.Add(new SceneObject("bolt")).Add(new Collectable { DoSpeedBoost = true }).PickUp();
            return Speed.CalculateFinalCourseSpeed();
        }
    }

    [Fact]
    public void TakingBonesAndBoltsAllocatesNothingOnceTheirEffectsHaveShown()
    {
        using var run = new SkateRun();
        var course = Find<CourseFactory>().Owner;
        int scoreBefore = Score;

        // Enough of each to use every copy of its effect twice, then the same again while counting.
        long counted = 0;
        for (int i = 0; i < 64; i++)
        {
            var pickup = new Collectable { ScoreAward = 1, DoSpeedBoost = i % 2 == 1 };
            course.Add(new SceneObject("pickup", at: (0.5f, 2)).With(pickup));
            // Only PickUp lies between the two readings, so making the pickup and running the
            // frames stay out of the count.
            long before = GC.GetAllocatedBytesForCurrentThread();
            pickup.PickUp();
            if (i >= 32)
                counted += GC.GetAllocatedBytesForCurrentThread() - before;
            run.Test.Wait(0.1f);
        }

        // What is left is the pickup's own farewell, a few words each; a freshly made effect was kilobytes.
        Assert.InRange(counted, 0, 32 * 128);
        Assert.True(Score >= scoreBefore + 64);
        // Shows that effects really played, since a pickup without any would pass the memory check
        // too.
        Assert.Contains(course.FindAllBelow<ParticleEmitter>(), emitter => emitter.Count > 0);
    }

    [Fact]
    public void AChunkComingIntoViewAllocatesAlmostNothing()
    {
        using var run = new SkateRun(seed: 3);
        var chunks = Find<CourseFactory>().CourseChunks.Select(chunk => chunk.Owner.Children[0]).ToArray();
        var awake = new bool[chunks.Length];
        List<long> wakings = [];
        while (!awake[^1])
        {
            // The reading covers the whole frame, not the waking alone, so the limit has to leave
            // room for ordinary play.
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Test.Wait(1 / 60f);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The left side is read before the assignment inside the comparison replaces it. A
            // chunk going from false to true is recorded; one going from true to false is only
            // noted. Chunks already in view count as woken in the first frame.
            for (int i = 0; i < chunks.Length; i++)
                if (awake[i] != (awake[i] = chunks[i].IsActive) && awake[i])
                    wakings.Add(bytes);
        }

        // A chunk first woke with its ground's shapes and its pickups' switches made anew: 15 to 40 kB in that frame.
        Assert.True(wakings.Count >= 8, $"{wakings.Count} chunks woke");
        Assert.All(wakings, bytes => Assert.InRange(bytes, 0, 4096));
    }

    [Fact]
    public void AChunkThatTheBankLacksIsReportedAndLeavesNoHole()
    {
        using var run = new SkateRun();
        var manager = Find<CourseManager>();
        // The error must be announced before the build that raises it.
        run.Test.ExpectError("Cannot fetch random RailCourseChunks from bare, none are assigned!");
        manager.CourseSettings = new(10, CourseLength: 3, 2, 2);
        manager.ChunkBank = new("bare")
        {
            StartCourseChunk = manager.ChunkBank.StartCourseChunk,
            FlatGroundCourseChunks = manager.ChunkBank.FlatGroundCourseChunks,
            FinishCourseChunk = manager.ChunkBank.FinishCourseChunk,
        };

        manager.ResetAndBuildNewCourse();

        // Four chunks, each 38 further on than the last: a gap left for the missing rail chunk
        // would break the even steps.
        Assert.Equal([0, 38, 76, 114], Find<CourseFactory>().CourseChunks.Select(chunk => chunk.Transform.LocalPosition.X));
    }

    /// <summary>Checks in every frame that he is in his place and over the ground, and returns the seconds taken.</summary>
    static float SkateToTheFinish(SkateRun run, Random? fingers = null)
    {
        var (skater, start) = (Skater, Clock.Time);
        bool[] down = new bool[2];
        run.Test.Until(() =>
        {
            var position = skater.Body.Position;
            // The ground check is skipped until the clock has moved on from the start.
            if (position.X != 0 || position.Y > 14 || SlopeRider.SurfaceUnder(position) is null && Clock.Time > start)
                Assert.Fail($"The skater is at {position} after {Travelled} units.");
            // Next(40) yields 0 to 39, and only 0 or 1 matches and names the finger to toggle, so
            // each finger changes about once in 40 frames. Without fingers the value is null,
            // which never matches, and the skater is left idle.
            if (fingers?.Next(40) is < 2 and int finger)
            {
                if (down[finger] = !down[finger])
                    InputFeed.Press(finger, Screen.Size / 2);
                else
                    InputFeed.Release(finger, Screen.Size / 2);
            }
            // Control is taken from the skater at the finish, which ends the wait.
            return !skater.Controls.CanControl;
        }, seconds: 90, "the finish");
        return Clock.Time - start;
    }

    /// <summary>
    /// The wider the window, the further back the view reaches and the further the arch has to
    /// travel, so the widest is also tried at a higher speed.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 8.5f)]
    [InlineData(1280, 720, 8.5f)]
    [InlineData(2560, 1080, 8.5f)]
    [InlineData(2560, 1080, 15)]
    public void TheCourseComesToRestWithTheFinishArchWhollyOutOfView(int width, int height, float speed)
    {
        using var run = new SkateRun(size: (width, height));
        LayCourse("fun_rollers");
        Speed.SetCourseBaseSpeed(speed);
        run.Test.Until(() => Speed.Phase == CourseSpeedController.CoursePhase.Ending, 30);
        run.Test.Wait(4);

        var arch = Find<CourseFactory>().Owner.Child("finish_gate").Transform;
        float halfWidth = 290 / 60f;
        // Position is the arch's middle; 290 / 60 is about 4.83, so it must stand more than that
        // beyond the view's left edge.
        Assert.True(arch.Position.X + halfWidth < Camera.Main!.View.Min.X, $"the arch reaches {arch.Position.X + halfWidth}, in {Camera.Main.View}");
    }
}
