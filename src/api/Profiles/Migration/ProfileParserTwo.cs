using quib.wimsel.api;

namespace quib.wimsel.parsers;

/// <summary>Gives starting items for the party to profiles made before there was one.</summary>
public sealed class ProfileParserTwo : AProfileParser
{
    public override void Evaluate(ProfileManager profileManager, ProfileData profileData) => profileManager.GiftStartingItems(SITE.Party);
}
