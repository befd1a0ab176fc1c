namespace quib.wimsel.dravo.skate;

/// <summary>Switches the log off, for the whole app and the rest of the run.</summary>
public sealed class DebugLogEnabler : Component
{
    protected override void OnCreate() => Log.Enabled = false;
}
