namespace quib.wimsel.dravo.skate;

/// <summary>The course: a row of chunks under one object, which slides past the skater.</summary>
public sealed class CourseFactory : Component
{
    public List<CourseChunk> CourseChunks { get; private set; } = [];

    public void CreateNewCourse(CourseChunkBank bank, CourseSettings settings)
    {
        CourseChunks = [];
        Append(bank.GetNewStartCourseChunkObject());
        for (int i = 0; i < settings.CourseLength - 2; i++)
        {
            Append(bank.GetNewRandomFunChunkObject());
            int flats = Rng.Range(settings.MinimumFlatGroundChunksPerBuffer, settings.MaximumFlatGroundChunksPerBuffer + 1);
            for (int j = 0; j < flats; j++)
                Append(bank.GetNewRandomFlatGroundChunkObject());
        }
        Append(bank.GetNewFinishCourseChunk());
        LayoutCourse();
    }

    public void DestroyCurrentCourse()
    {
        for (int i = CourseChunks.Count - 1; i >= 0; i--)
            CourseChunks[i].Owner.Destroy();
    }

    public void ResetCoursePosition() => Transform.LocalPosition = Vector2.Zero;

    void LayoutCourse()
    {
        for (int i = 0; i < CourseChunks.Count; i++)
            CourseChunks[i].Transform.LocalPosition = new(CourseChunk.LayoutStep * i, 0);
    }

    // A chunk that the bank lacks leaves no hole: the next one takes its place.
    void Append(CourseChunk? chunk)
    {
        if (chunk is null)
            return;
        Owner.Add(chunk.Owner);
        CourseChunks.Add(chunk);
    }
}
