namespace quib.wimsel.dravo.skate;

/// <summary>A component that is told when the activity pauses and resumes.</summary>
public abstract class PausableComponent : Component
{
    protected abstract void IPaused(Activity activity);
    protected abstract void IResumed(Activity activity);

    protected override void OnEnable()
    {
        Activity.OnPause += IPaused;
        Activity.OnResume += IResumed;
    }

    protected override void OnDisable()
    {
        Activity.OnPause -= IPaused;
        Activity.OnResume -= IResumed;
    }
}
