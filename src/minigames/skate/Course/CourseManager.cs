namespace quib.wimsel.dravo.skate;

/// <summary>Builds, starts and stops the course.</summary>
public sealed class CourseManager : Component
{
    public required CourseChunkBank ChunkBank;
    public required CourseSettings CourseSettings;

    CourseFactory courseFactory = null!;
    CourseSpeedController speedController = null!;

    public static event Action<CourseFactory>? OnNewCourseCreated;

    public void CreateNewCourse()
    {
        courseFactory.CreateNewCourse(ChunkBank, CourseSettings);
        OnNewCourseCreated.Announce(courseFactory);
    }

    public void StartCourse()
    {
        speedController.SetCourseBaseSpeed(CourseSettings.BaseCourseSpeed);
        speedController.StartCourse();
    }

    public void StopCourse() => speedController.StopCourse();

    public void ResetAndBuildNewCourse()
    {
        courseFactory.DestroyCurrentCourse();
        courseFactory.ResetCoursePosition();
        CreateNewCourse();
    }

    protected override void OnCreate() =>
        (courseFactory, speedController) = (Owner.FindBelow<CourseFactory>()!, Owner.Get<CourseSpeedController>());
}
