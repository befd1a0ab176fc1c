namespace quib.wimsel.api;

/// <summary>Turns a profile's pending characters into pending zones.</summary>
public sealed class ProfileParserThree : AProfileParser
{
    public override void Evaluate(ProfileManager profileManager, ProfileData profileData) =>
        profileData.pendingZonesT = profileData.pendingZones?.ConvertAll(character => (ZONE)character) ?? [];
}
