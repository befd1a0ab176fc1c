namespace quib.wimsel.dravo.skate;

/// <summary>One stretch of the course. Its contents sleep until it is near, so a frame costs the same however long the course is.</summary>
public sealed class CourseChunk(SceneObject contents, float length = CourseChunk.LayoutStep) : Component
{
    /// <summary>A chunk's ground reaches a unit into the next, so that there is never a gap under the wheels.</summary>
    public const float COURSE_CHUNK_WIDTH = 39, LayoutStep = 38;

    // The skater stays near the world's origin; this is past the edge of the widest window.
    const float Range = 36;

    bool woken;

    protected override void OnStart() => OnUpdate();

    // Before its first step of physics the chunk wakes all its contents, near or not, and its update puts those far off
    // back to sleep before anything in them has run: what they make as they first wake, the ground's shapes in the
    // solver among it, is made while the course is laid and not as each comes into view.
    protected override void OnPhysicsStep()
    {
        if (woken)
            return;
        woken = true;
        contents.SetActive(true);
    }

    protected override void OnUpdate() => contents.SetActive(Transform.Position.X is var left && left < Range && left + length > -Range);
}
