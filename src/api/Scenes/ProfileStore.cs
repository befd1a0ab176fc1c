using quib.wimsel.parsers;

namespace quib.wimsel.api;

/// <summary>The recipe of the profile store, with its catalogue, its gifts and its migration steps.</summary>
static class ProfileStore
{
    public static Template<ProfileManager> Template { get; } = new(Build);

    static SceneObject Build()
    {
        var catalogue = new ItemDatabase();
        catalogue.UpdateDatabase();
        var gifts = new StringList { list = ["story_001", "story_002", "story_003", "story_004"] };

        // A stored profile remembers how many of these it has had: add to the end only.
        List<AProfileParser> steps = [new ProfileParserOne(), new ProfileParserTwo(), new ProfileParserThree()];

        var store = new ProfileManager { itemDatabase = catalogue, giftedItems = gifts, profileParsers = steps };
        return new SceneObject("ProfileManager").With([catalogue, gifts, .. steps, store]);
    }
}
