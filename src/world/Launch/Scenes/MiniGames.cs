/*
 * Turns one table of games into the two things the launch needs: the database resource that
 * MiniGameManager spawns, and the entries from which signposts are built. Both get their data from
 * the same Entry, so names, pictures and scenes agree. Register must run before either the
 * database or the splash scene is asked for.
 */
namespace quib.wimsel;

/// <summary>The database of mini-games.</summary>
static class MiniGames
{
    // A game's number is part of the keys of its stored scores: never change one.
    static readonly Entry[] games =
    [
        new(1, "salon", "Hair Salon", ZONE.Morv, "Wimsel_Salon_Main", "zov-salon", Palette.Sun),
        new(2, "blocks", "Building Blocks", ZONE.Tresk, "Wimsel_Blocks_Main", "zov-blocks", Palette.Coral),
        new(3, "harvest", "Harvest", ZONE.Zov, "Wimsel_Harvest_Main", "zov-harvest-day", Palette.Teal),
        new(4, "skate", "Skate Park", ZONE.Dravo, "Wimsel_Skate_Main", "skate", Palette.Orange),
        new(5, "foodrun", "Food Run", ZONE.Pumbo, "Wimsel_Food_Run_Main", "pumbo-food-run", Palette.Lilac),
    ];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(MiniGameDatabase.Path, () => new Template(Database));
        catalogue.AddScene(MiniGameSplashController.ID, LaunchScene.Build);
    }

    /// <summary>
    /// Throws unless exactly one game has the zone: Noddo, which has none, fails here, while the
    /// database's lookup by zone gives null.
    /// </summary>
    public static Entry In(ZONE zone) => games.Single(game => game.Zone == zone);

    static SceneObject Database() => new("p_database_minigames")
    {
        new MiniGameDatabase
        {
            // Keeps the table's order. Harvest's record is stored under the profile's guid, then
            // "-3-zov-harvest-day".
            miniGames =
            [
                .. games.Select(game => new MiniGameDatabase.MiniGame
                {
                    guid = game.Number,
                    name = game.Title,
                    type = "Game",
                    colour = game.Colour,
                    miniGameName = game.Name,
                    playerPrefKeys = [game.RecordName],
                    miniGameData = game.Data(),
                }),
            ],
        },
    };

    /// <summary>One game. The id is its part of the names of pictures, sounds and objects.</summary>
    public sealed record Entry(int Number, string Id, string Title, ZONE Zone, string Scene, string RecordName, Color Colour)
    {
        /// <summary>
        /// Also the key for lookups, so a new title or zone name changes it: Zov and "Harvest" give
        /// "Zov's Harvest".
        /// </summary>
        public string Name => $"{Zone}'s {Title}";

        public MiniGameData Data() => new()
        {
            m_name = Name,
            m_zone = Zone,
            m_icon = Picture.Load("wimsel/games/icon_" + Id),
            m_title = Picture.Load("wimsel/games/title_" + Id),
            m_mainSceneName = Scene,
            m_sound = "s_voice_title_" + Id,
        };
    }
}
