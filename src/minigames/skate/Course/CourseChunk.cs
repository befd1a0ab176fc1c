namespace quib.wimsel.dravo.skate;

/// <summary>One stretch of the course. Its contents sleep until it is near, so a frame costs the same however long the course is.</summary>
public sealed class CourseChunk(SceneObject contents, float length = CourseChunk.LayoutStep) : Component
{
    /// <summary>A chunk's ground reaches a unit into the next, so that there is never a gap under the wheels.</summary>
    public const float COURSE_CHUNK_WIDTH = 39, LayoutStep = 38;

    // The skater stays near the world's origin; this is past the edge of the widest window.
    const float Range = 36;

    // The contents stay on, near or not, until the physics has taken a step with them: what they make as they first wake,
    // the ground's shapes in the solver among it, is then made while the course is laid and not as each comes into view.
    bool stepped;

    protected override void OnStart() => OnUpdate();

    protected override void OnPhysicsStep() => stepped = true;

    protected override void OnUpdate() =>
        contents.SetActive(!stepped || Transform.Position.X is var left && left < Range && left + length > -Range);
}
