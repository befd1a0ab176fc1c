/*
 * Puts one face on the factory that builds the chunk row and the controller that slides it. A
 * build ends by announcing the factory to static listeners. The course stands still until
 * StartCourse, which hands over the base speed and sets it running.
 */
namespace quib.wimsel.dravo.skate;

public delegate void CourseManagerEvent(CourseFactory container);

/// <summary>Builds, starts and stops the course.</summary>
public sealed class CourseManager : Component
{
    public required CourseChunkBank ChunkBank;
    public required CourseSettings CourseSettings;

    CourseFactory courseFactory = null!;
    CourseSpeedController speedController = null!;

    public static event CourseManagerEvent? OnNewCourseCreated;

    public void CreateNewCourse()
    {
        courseFactory.CreateNewCourse(ChunkBank, CourseSettings);
        OnNewCourseCreated.AnnounceWith(courseFactory, static (listener, c) => listener(c));
    }

    public void StartCourse()
    {
        speedController.SetCourseBaseSpeed(CourseSettings.BaseCourseSpeed);
        speedController.StartCourse();
    }

    public void StopCourse() => speedController.StopCourse();

    public void ResetAndBuildNewCourse()
    {
        // Destroying comes first, since the build replaces the list through which the old chunks
        // are found.
        courseFactory.DestroyCurrentCourse();
        courseFactory.ResetCoursePosition();
        CreateNewCourse();
    }

    protected override void OnCreate() =>
        (courseFactory, speedController) = (Owner.FindBelow<CourseFactory>()!, Owner.Get<CourseSpeedController>());
}
