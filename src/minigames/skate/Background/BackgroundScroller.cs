/*
 * Passes the course's speed on to the background's particles and to the houses. While enabled it
 * listens to static events, so OnDisable must take off each handler that OnEnable adds, or the
 * events would go on calling and holding this component. Pausing and resuming act on the emitters
 * alone.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Carries the clouds, birds, petals and distant houses past at their share of the course's speed.</summary>
public sealed class BackgroundScroller : PausableComponent
{
    public ScrollingBackgroundParticle[] backgroundParticles = [];

    ScrollingZovHouses zovHouses = null!;

    /// <summary>
    /// Has to be found before OnEnable, which subscribes a method of this very object.
    /// </summary>
    protected override void OnCreate() => zovHouses = Owner.FindBelow<ScrollingZovHouses>()!;

    protected override void OnEnable()
    {
        base.OnEnable();
        DravoSkateGameController.OnCourseEnded += StopBackgroundScrolling;
        CourseSpeedController.OnCourseScrolling += SetAllParticleHorizontalSpeeds;
        CourseSpeedController.OnCourseScrolling += zovHouses.ScrollHouses;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DravoSkateGameController.OnCourseEnded -= StopBackgroundScrolling;
        CourseSpeedController.OnCourseScrolling -= SetAllParticleHorizontalSpeeds;
        CourseSpeedController.OnCourseScrolling -= zovHouses.ScrollHouses;
    }

    protected override void IPaused(Activity activity) => Array.ForEach(backgroundParticles, entry => entry.particleSystem.Pause());

    protected override void IResumed(Activity activity) => Array.ForEach(backgroundParticles, entry => entry.particleSystem.Play());

    /// <summary>
    /// Emitters keep their last velocity until told otherwise, so they need an explicit zero; the
    /// houses move only when ScrollHouses is called.
    /// </summary>
    void StopBackgroundScrolling() => SetAllParticleHorizontalSpeeds(0);

    void SetAllParticleHorizontalSpeeds(float speed)
    {
        // Negative, because the background passes to the left as the course runs forward.
        foreach (var entry in backgroundParticles)
            entry.SetHorizontalVelocity(-speed);
    }
}
