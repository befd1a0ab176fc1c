namespace quib.wimsel;

/// <summary>The mini-games, in the order in which parents see them.</summary>
public sealed class MiniGameManifestData(params IEnumerable<MiniGameData> games)
{
    public readonly List<MiniGameData> m_data = [.. games];

    public MiniGameData? GetData(string m_name) => m_data.Find(game => game.m_name == m_name);

    public List<string> List() => m_data.ConvertAll(game => game.m_name);
}
