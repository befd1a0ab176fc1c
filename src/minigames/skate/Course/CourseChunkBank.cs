/*
 * Holds the templates for the start, flat, fun and finish chunks and spawns one on request,
 * picking at random where there are several. Only the start is required; the other getters can
 * return null, which the caller must handle.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The templates that courses are made of. Each getter makes a new copy, or logs an error and returns none.</summary>
public sealed class CourseChunkBank(string name)
{
    public required Template<CourseChunk> StartCourseChunk { get; init; }
    public Template<CourseChunk>[] FlatGroundCourseChunks { get; init; } = [];
    public Template<CourseChunk>[] FunCourseChunks { get; init; } = [];
    public Template<CourseChunk>? FinishCourseChunk { get; init; }

    public CourseChunk GetNewStartCourseChunkObject() => StartCourseChunk.Spawn();

    /// <summary>
    /// The empty case is caught first, so the pick always has a template to choose from.
    /// </summary>
    public CourseChunk? GetNewRandomFlatGroundChunkObject() => FlatGroundCourseChunks is []
        ? Missing($"Cannot fetch FlatGroundCourseChunk from {name}, it is not assigned!")
        : Rng.Pick(FlatGroundCourseChunks).Spawn();

    public CourseChunk? GetNewRandomFunChunkObject() => FunCourseChunks is []
        ? Missing($"Cannot fetch random RailCourseChunks from {name}, none are assigned!")
        : Rng.Pick(FunCourseChunks).Spawn();

    public CourseChunk? GetNewFinishCourseChunk() =>
        FinishCourseChunk?.Spawn() ?? Missing($"Cannot fetch EndCourseChunk from {name}, it is not assigned!");

    /// <summary>
    /// Returns null typed as a chunk, so that the getters can log and return in a single
    /// expression.
    /// </summary>
    static CourseChunk? Missing(string message)
    {
        Log.Error(message);
        return null;
    }
}
