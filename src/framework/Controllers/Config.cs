namespace quib.framework;

/// <summary>How the <see cref="Activity"/> is set up for a run, or for a game mode that resets it.</summary>
public class Config
{
    /// <summary>With none, the packaged rig.</summary>
    public Template? cameraRig;

    /// <summary>With none, the packaged event system.</summary>
    public Template? eventSystem;

    /// <summary>Copies of these are made whenever this configuration is applied.</summary>
    public Template[] instantiateWithActivity = [];

    /// <summary>Whether a reset also destroys those copies that keep themselves across loads.</summary>
    public bool fullClean;

    public Confirmation quitOnKey;
    public Key quitKeyCode;

    /// <summary>Where the <see cref="Prefs"/> record is stored, and which of its keys.</summary>
    public string prefKey = "";
    public string[] prefSavekeys = [];

    /// <summary>A subclass of the activity to create in its place.</summary>
    public Template? activityOverride;

    public virtual string PrependNameSpace() => "";

    public virtual string ApendNameSpace() => "";
}
