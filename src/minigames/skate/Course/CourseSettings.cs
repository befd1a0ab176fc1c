namespace quib.wimsel.dravo.skate;

/// <summary>How fast and how long a course is.</summary>
/// <param name="BaseCourseSpeed">World units a second, before any bolt.</param>
/// <param name="CourseLength">The number of fun chunks, plus the start and the finish.</param>
/// <param name="MinimumFlatGroundChunksPerBuffer">The fewest flat chunks after each fun one.</param>
/// <param name="MaximumFlatGroundChunksPerBuffer">The most flat chunks after each fun one.</param>
public sealed record CourseSettings(
    float BaseCourseSpeed, int CourseLength, int MinimumFlatGroundChunksPerBuffer, int MaximumFlatGroundChunksPerBuffer);
