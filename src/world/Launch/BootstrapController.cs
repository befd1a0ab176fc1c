namespace quib.wimsel;

/// <summary>Creates the profile store and the keeper of the statistics, once a run.</summary>
public sealed class BootstrapController : Component
{
    static bool bootstrapped;

    /// <summary>For a run that does not pass the splash: the store then picks a profile, or makes one.</summary>
    public bool bootStrapProfiles;

    protected override void OnCreate()
    {
        if (bootstrapped)
            return;

        ProfileManager.bootstrapped = bootStrapProfiles;
        _ = ProfileManager.Instance;
        _ = AnalyticsController.Instance;
        bootstrapped = true;
    }
}
