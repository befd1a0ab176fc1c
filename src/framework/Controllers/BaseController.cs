namespace quib.framework;

/// <summary>A component whose waits and flows, and those under it, follow the activity's pause.</summary>
public class BaseController : Component
{
    public bool ShouldPause = true;
}
