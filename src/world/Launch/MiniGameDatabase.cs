namespace quib.wimsel;

/// <summary>The mini-games that the world can launch.</summary>
public sealed class MiniGameDatabase : Component
{
    public const string Path = "wimsel/databases/p_database_minigames";

    /// <summary>A mini-game, which is also its own usage counter. The counter's guid is the game's part of its storage keys.</summary>
    [StoredRecord]
    public sealed class MiniGame : TrackingObject
    {
        public string miniGameName = "";

        /// <summary>The names under which the game keeps a record for each child.</summary>
        public List<string> playerPrefKeys = [];
        [NotStored] public required MiniGameData miniGameData;

        /// <summary>The name as analytics wants it: "Zov's Harvest" is "zovsharvest".</summary>
        public string ScreenName => miniGameData.m_name.ToLowerInvariant().Replace(" ", "").Replace("'", "");
    }

    public List<MiniGame> miniGames = [];

    public MiniGameManifestData gameManifestData => new(miniGames.Select(game => game.miniGameData));

    public MiniGame? GetMiniGame(string miniGameName) => miniGames.Find(game => game.miniGameName == miniGameName);

    public MiniGameData? GetMiniGameData(ZONE zone) => miniGames.Find(game => game.miniGameData.m_zone == zone)?.miniGameData;

    public MiniGameData? GetMiniGameData(string miniGameName) => gameManifestData.GetData(miniGameName);

    public void RegisterTrackingObjects() => miniGames.ForEach(AnalyticsController.RegisterLive);
}
