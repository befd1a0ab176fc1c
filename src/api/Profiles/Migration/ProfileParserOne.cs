namespace quib.wimsel.api;

/// <summary>Gives starting items for the shed to profiles made before there was one.</summary>
public sealed class ProfileParserOne : AProfileParser
{
    public override void Evaluate(ProfileManager profileManager, ProfileData profileData) => profileManager.GiftStartingItems(SITE.Shed);
}
