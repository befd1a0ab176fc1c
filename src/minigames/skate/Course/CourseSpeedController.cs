namespace quib.wimsel.dravo.skate;

public delegate void CourseControllerEvent(float speed);

/// <summary>Slides the course to the left. Each bolt raises the cruising speed for good, and adds a burst that dies away.</summary>
public sealed class CourseSpeedController : PausableComponent
{
    public enum CoursePhase { Waiting, Running, Pausing, Ending }

    /// <summary>The cruising speed from which bolts do no more. A burst may still carry the skater over it.</summary>
    public float MaximumSpeed;

    public float BaseSpeedIncreasePerPickup;

    /// <summary>The size of a burst; also the speed lost each second after the finish.</summary>
    public float BoostSpeedAdditionPerPickup;

    /// <summary>The greater, the longer a burst lasts.</summary>
    public float BoostSpeedDecay = 1;

    /// <summary>How far past the skater at the finish its arch reaches. Stopped with the arch half in view, the course would cut it.</summary>
    public float FinishReach;

    /// <summary>The speed below which the course does not slow down while the arch is still in view.</summary>
    public float FinishCrawl;

    CourseFactory courseFactory = null!;
    Transform skater = null!;

    /// <summary>Where the skater crossed the finish, on the course.</summary>
    float finishedAt;
    CoursePhase interruptedPhase;
    float baseCourseSpeed, baseSpeedBuffer, boostSpeed, currentSpeed;

    /// <summary>Raised every frame with the speed, also when that is 0.</summary>
    public static event CourseControllerEvent? OnCourseScrolling;

    public CoursePhase Phase { get; private set; }

    public void StartCourse() => (Phase, baseSpeedBuffer, boostSpeed) = (CoursePhase.Running, 0, 0);

    public void StopCourse() => (Phase, finishedAt) = (CoursePhase.Ending, skater.Position.X - courseFactory.Transform.Position.X);

    public void SetCourseBaseSpeed(float speed) => baseCourseSpeed = speed;

    public float CalculateFinalCourseSpeed() => baseCourseSpeed + baseSpeedBuffer + boostSpeed;

    protected override void OnCreate() => (courseFactory, skater) = (Owner.FindBelow<CourseFactory>()!, Player.InSceneOf(this).Transform);

    protected override void OnEnable()
    {
        base.OnEnable();
        Collectable.OnPickedUp += IncreaseBoostSpeed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Collectable.OnPickedUp -= IncreaseBoostSpeed;
    }

    protected override void OnUpdate()
    {
        float speed = IterateCoursePhase(Phase);
        ScrollCourse(speed);
        OnCourseScrolling.AnnounceWith(speed, static (listener, s) => listener(s));
    }

    protected override void IPaused(Activity activity) => (interruptedPhase, Phase) = (Phase, CoursePhase.Pausing);

    protected override void IResumed(Activity activity)
    {
        if (Phase == CoursePhase.Pausing)
            Phase = interruptedPhase;
    }

    float IterateCoursePhase(CoursePhase phase)
    {
        switch (phase)
        {
            case CoursePhase.Running:
                currentSpeed = CalculateFinalCourseSpeed();
                DecayBoostSpeed(BoostSpeedDecay);
                return currentSpeed;
            case CoursePhase.Ending:
                float least = ArchInView() ? MathF.Min(FinishCrawl, currentSpeed) : 0;
                return currentSpeed = MathF.Max(least, currentSpeed - BoostSpeedAdditionPerPickup * Clock.Delta);
            default:
                return 0;
        }
    }

    bool ArchInView() => Camera.Main is { } camera && courseFactory.Transform.Position.X + finishedAt + FinishReach > camera.View.Min.X;

    void ScrollCourse(float speed) => courseFactory.Transform.Position = new(courseFactory.Transform.Position.X - Clock.Delta * speed, 0);

    void DecayBoostSpeed(float decay) => boostSpeed = MathF.Max(0, boostSpeed - Clock.Delta * CalculateFinalCourseSpeed() / decay);

    void IncreaseBoostSpeed(Collectable collectable)
    {
        if (!collectable.DoSpeedBoost)
            return;
        SoundManager.Instance.Play(SkateSounds.SpeedBoost);
        if (baseCourseSpeed + baseSpeedBuffer >= MaximumSpeed)
            return;
        baseSpeedBuffer += BaseSpeedIncreasePerPickup;
        boostSpeed += BoostSpeedAdditionPerPickup;
    }
}
