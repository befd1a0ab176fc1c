/*
 * Describes each stretch as a ChunkPlan recipe and gathers the recipes in the bank from which
 * CourseFactory draws. A course opens with the start, goes on with fun chunks, each followed by a
 * drawn number of flat ones, and closes with the finish. Within a recipe, hills must come before
 * the pickups over them, whose heights are worked out from the hills added so far. Ramps and rails
 * do not count as ground, so pickups above them are measured from the path.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>
/// The stretches that a course is drawn from. Nothing in them can stop or hurt the skater: a child who only watches
/// is carried over hills, off ramps and along rails, and one who taps gets the high bones as well.
/// </summary>
static class Chunks
{
    /// <summary>
    /// The line's trigger is 1 wide, so it begins at 10.5 - 0.5 = 10. The gate reaches to 9 + 4.83
    /// = 13.83, which is 3.83 further on; with 0.8 to spare, FinishReach comes to about 4.63.
    /// Moving FinishX shifts gate and line together and leaves that reach unchanged.
    /// </summary>
    const float FinishX = 9, FinishLine = FinishX + 1.5f, GateHalfWidth = 290 / 60f;

    /// <summary>How far the finish arch reaches past the skater as the line is crossed, with room for the skater's own width.</summary>
    public const float FinishReach = FinishX + GateHalfWidth - (FinishLine - 0.5f) + 0.8f;

    public static Character[] Friends => [Cast.Zov, Cast.Pumbo, Cast.Tresk, Cast.Morv, Cast.Noddo];

    public static CourseChunkBank Bank() => new("SkatePark")
    {
        StartCourseChunk = Of(Start),
        FlatGroundCourseChunks = [Of(Orchard), Of(IceCreamStand), Of(Avenue), Of(Beach), Of(Fair)],
        FunCourseChunks =
        [
            Of(Rollers), Of(Funbox), Of(DuckPond), Of(Rainbow), Of(SleepingGiant),
            Of(BigAir), Of(HighWire), Of(TwinRails), Of(FossilSlide), Of(Stairway),
        ],
        FinishCourseChunk = Of(Finish),
    };

    /// <summary>
    /// The plan is wrapped, not run. Build adds the path and the ground to the plan's own contents,
    /// so a plan serves for one chunk only, and each call has to begin with a new one.
    /// </summary>
    static Template<CourseChunk> Of(Func<ChunkPlan> plan) => new(() => plan().Build());

    /// <summary>
    /// The path begins at -19 because no chunk lies to the left of the first. The second row shows
    /// the usual arch: its five bones hang at 4.3, 5.35, 5.7, 5.35 and 4.3, so the ends can be had
    /// without a jump and the middle ones cannot.
    /// </summary>
    static ChunkPlan Start() => new ChunkPlan("start", from: -19)
        .Props(("apple_tree", -7.6f), ("bush", -4.9f), ("start_gate", 0), ("flowers", 4.4f), ("sign", 6.2f), ("fence", 10))
        .Props(("blossom_tree", 13.6f), ("toadstools", 17), ("lamp", 22), ("bench", 25), ("bush", 34))
        .Bones(4, 11, 18)
        .Bones(5, 27, 35, height: 4.3f, arch: 1.4f);

    /// <summary>
    /// No chunk follows, so the path runs on to 76 to give the course room to slow down. The
    /// friends have no cheer lines of their own; the silent cheer collider on the finish line sets
    /// off the confetti among that line's children.
    /// </summary>
    static ChunkPlan Finish() => new ChunkPlan("finish", to: 76)
        .With(new SceneObject("chequers", at: (FinishX, 0)) { new Sprite("skate/course/finish_line", Depth.Pieces) })
        .Line("finish_line", FinishLine, new CourseFinishCollider(), new CourseCheerCollider(), Confetti(2), Confetti(8), Confetti(14))
        .Props(("bush", 2), ("finish_gate", FinishX), ("balloons", 14.2f), ("fence", 37), ("apple_tree", 41), ("bush", 46), ("palm", 52))
        .Props(("balloons", 23), ("balloons", 34.4f), ("flowers", 26.6f), ("lamp", 58), ("blossom_tree", 66))
        .Friend(Cast.Zov, 16.4f, calls: false)
        .Friend(Cast.Noddo, 21, calls: false)
        .Friend(Cast.Pumbo, 25, calls: false)
        .Friend(Cast.Tresk, 28.6f, calls: false)
        .Friend(Cast.Morv, 32, calls: false);

    /// <summary>
    /// Its x counts from the finish line that holds it: 2, 8 and 14 land at 12.5, 18.5 and 24.5 on
    /// the chunk.
    /// </summary>
    static SceneObject Confetti(float x) => Bursts.Confetti(Depth.Effects).At(x, 2);

    /// <summary>
    /// The friend's call is set off 7 before him, here at 11.
    /// </summary>
    static ChunkPlan Orchard() => new ChunkPlan("flat_orchard")
        .Props(("apple_tree", 4), ("fence", 9), ("flowers", 15.5f), ("apple_tree", 27), ("toadstools", 30), ("bush", 35))
        .Friend(Cast.Zov, 18)
        .Bones(4, 5, 12)
        .Bones(5, 21, 30, height: 4.3f, arch: 1.6f);

    static ChunkPlan IceCreamStand() => new ChunkPlan("flat_ice_cream")
        .Props(("lamp", 4), ("bush", 8), ("ice_cream", 17), ("bench", 25), ("blossom_tree", 32))
        .Friend(Cast.Pumbo, 20.4f)
        .Bolt(8)
        .Bones(4, 25, 34);

    static ChunkPlan Avenue() => new ChunkPlan("flat_avenue")
        .Props(("lamp", 3), ("bench", 7), ("lamp", 13), ("flowers", 16), ("sign", 22), ("fence", 28), ("lamp", 34))
        .Friend(Cast.Tresk, 19)
        .Bones(3, 5, 10)
        .GoldenBone(16, 5.8f)
        .Bones(5, 24, 34);

    static ChunkPlan Beach() => new ChunkPlan("flat_palms")
        .Props(("palm", 4), ("bush", 8), ("palm", 19), ("flowers", 26), ("palm", 33))
        .Friend(Cast.Morv, 22.4f)
        .Bones(5, 5, 14, height: 4.3f, arch: 1.6f)
        .Bones(3, 26, 31);

    /// <summary>
    /// At 5 the bolt needs a jump, unlike the one by the ice cream stand, which hangs at the
    /// default 1.8.
    /// </summary>
    static ChunkPlan Fair() => new ChunkPlan("flat_fair")
        .Props(("balloons", 5), ("fence", 9), ("balloons", 17), ("balloons", 23), ("bush", 28), ("blossom_tree", 34))
        .Friend(Cast.Noddo, 20)
        .Bones(4, 5, 12)
        .Bolt(16, 5)
        .Bones(4, 26, 33);

    /// <summary>
    /// Each hump is 9 long, so they peak at 8.5, 19 and 29.5, where the rows are centred. A middle
    /// bone hangs at 1.2 + 1.7 = 2.9, the golden one at 1.2 + 5.4 = 6.6.
    /// </summary>
    static ChunkPlan Rollers() => new ChunkPlan("fun_rollers")
        .Over(Hill.Hump, 4).Over(Hill.Hump, 14.5f).Over(Hill.Hump, 25)
        .Props(("bush", 2.5f), ("palm", 13.6f), ("lamp", 24.2f), ("flowers", 36))
        .Bones(3, 6.5f, 10.5f).Bones(3, 17, 21).Bones(3, 27.5f, 31.5f)
        .GoldenBone(19, 5.4f);

    /// <summary>
    /// The box is flat from 10 to 17 and ends at 22, so the high row sinks with its far slope:
    /// about 6.4, 5.9 and 5.4.
    /// </summary>
    static ChunkPlan Funbox() => new ChunkPlan("fun_funbox")
        .Over(Hill.Funbox, 5)
        .Props(("sign", 3), ("balloons", 23), ("fence", 28), ("apple_tree", 34))
        .Bones(5, 9.5f, 17.5f)
        .Bones(3, 19, 24, height: 5.4f, arch: 0.5f)
        .Bolt(28);

    /// <summary>
    /// The bridge spans 8 to 23, and its row is centred on the middle, 15.5.
    /// </summary>
    static ChunkPlan DuckPond() => new ChunkPlan("fun_duck_pond")
        .Over(Hill.Bridge, 8, Resident.Duckling)
        .Props(("blossom_tree", 4), ("flowers", 7.5f), ("toadstools", 24.5f), ("bench", 29), ("bush", 35))
        .Bones(6, 10.5f, 20.5f, height: 2.1f)
        .Bones(5, 26, 34, height: 4.3f, arch: 1.5f);

    /// <summary>
    /// The rainbow peaks at 20 with a height of 3, which lifts the middle bone of the row to 4.7.
    /// </summary>
    static ChunkPlan Rainbow() => new ChunkPlan("fun_rainbow")
        .Over(Hill.Rainbow, 12)
        .Props(("flowers", 2), ("bush", 9), ("flowers", 30), ("apple_tree", 34))
        .Bolt(5)
        .Bones(7, 14, 26)
        .GoldenBone(22, 5.6f);

    static ChunkPlan SleepingGiant() => new ChunkPlan("fun_sleeping_giant")
        .Over(Hill.Sleeper, 8, Resident.Giant)
        .Props(("palm", 4), ("toadstools", 7), ("palm", 30), ("bush", 34))
        .Bones(7, 10.5f, 22.5f)
        .Bones(3, 16, 21, height: 5.2f, arch: 0.5f);

    /// <summary>
    /// The bones trace the flight, mirrored about the golden one at 18: 4.6, 5.9, 6.6, then 7.1,
    /// then 6.6, 5.9, 4.6. A change to the ramp's place or launch speed needs new numbers here.
    /// </summary>
    static ChunkPlan BigAir() => new ChunkPlan("fun_big_air")
        .Ramp(8)
        .Props(("sign", 4), ("flowers", 15), ("bush", 18), ("toadstools", 21), ("lamp", 27), ("blossom_tree", 34))
        .Bones(3, 12.5f, 15.7f, height: 4.6f, arch: 0.3f, rise: 2)
        .GoldenBone(18, 7.1f)
        .Bones(3, 20.3f, 23.5f, height: 6.6f, arch: 0.3f, rise: -2)
        .Bolt(29);

    /// <summary>
    /// Two is the smallest row there can be, since Bones divides by the count less one.
    /// </summary>
    static ChunkPlan HighWire() => new ChunkPlan("fun_high_wire")
        .Ramp(4).Grind(Rail.High, 14)
        .Props(("flowers", 2), ("bush", 11), ("balloons", 29), ("apple_tree", 34))
        .Bones(2, 10, 12.5f, height: 5.8f)
        .Bones(5, 17, 25, height: 4.9f)
        .GoldenBone(30, 7.2f);

    /// <summary>
    /// Both rows start 2 after the start of their rail; move a rail and its row together.
    /// </summary>
    static ChunkPlan TwinRails() => new ChunkPlan("fun_twin_rails")
        .Grind(Rail.Low, 5).Grind(Rail.Low, 22)
        .Props(("lamp", 2), ("palm", 19.4f), ("flowers", 36))
        .Bones(5, 7, 15, height: 4.7f)
        .Bolt(19.5f, 5.4f)
        .Bones(5, 24, 32, height: 4.7f);

    static ChunkPlan FossilSlide() => new ChunkPlan("fun_fossil_slide")
        .Ramp(4).Grind(Rail.Fossil, 15.5f)
        .Props(("palm", 2), ("toadstools", 11), ("palm", 32), ("bush", 35.5f))
        .Bones(3, 10, 16, height: 5.2f, arch: 1.2f)
        .Bones(5, 19.5f, 27.5f, height: 3.6f)
        .GoldenBone(32, 6.4f);

    /// <summary>
    /// The last row lies at 1.2 below the one along the high rail, for a skater who stays on the
    /// ground.
    /// </summary>
    static ChunkPlan Stairway() => new ChunkPlan("fun_stairway")
        .Grind(Rail.Low, 5).Grind(Rail.High, 20)
        .Props(("sign", 2), ("balloons", 18.5f), ("bush", 35))
        .Bones(4, 8, 15, height: 4.7f)
        .Bones(4, 22, 28, height: 4.9f)
        .GoldenBone(31, 5.2f)
        .Bones(2, 24, 28.5f, height: 1.2f);
}
