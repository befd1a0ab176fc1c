using quib.wimsel.parsers;

namespace quib.wimsel.api;

/// <summary>The packaged profile store, with its item catalogue, its gifts and its migration steps.</summary>
public static class ProfileStore
{
    public const string Path = "zovapi/itemdatabase/profilemanager";

    const string ItemsPath = "zovapi/itemdatabase/itemdatabase", GiftsPath = "zovapi/itemdatabase/giftedItems";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(ItemsPath, Items);
        catalogue.AddResource(GiftsPath, () => new StringList { list = ["story_001", "story_002", "story_003", "story_004"] });
        catalogue.AddResource(Path, () => new Template<ProfileManager>(() => Build(catalogue)));
    }

    static ItemDatabase Items()
    {
        var items = new ItemDatabase();
        items.UpdateDatabase();
        return items;
    }

    static SceneObject Build(Catalogue catalogue)
    {
        // A stored profile remembers how many of these it has had: add to the end only.
        List<AProfileParser> steps = [new ProfileParserOne(), new ProfileParserTwo(), new ProfileParserThree()];

        var store = new ProfileManager
        {
            itemDatabase = catalogue.Resource<ItemDatabase>(ItemsPath),
            giftedItems = catalogue.Resource<StringList>(GiftsPath),
            profileParsers = steps,
        };
        return new SceneObject("ProfileManager").With([.. steps, store]);
    }
}
