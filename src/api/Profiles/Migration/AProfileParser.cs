namespace quib.wimsel.api;

/// <summary>One step that brings a stored profile up to date. A profile's version counts the steps it has had.</summary>
public abstract class AProfileParser : Component
{
    /// <summary>Runs while <paramref name="profileData"/> is the store's active profile.</summary>
    public abstract void Evaluate(ProfileManager profileManager, ProfileData profileData);
}
