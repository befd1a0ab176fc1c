namespace quib.wimsel.api;

/// <summary>How the world presents a mini-game, and which scene starts it.</summary>
public sealed class MiniGameData
{
    /// <summary>Also the game's key in the parents' lists.</summary>
    public required string m_name;
    public required ZONE m_zone;
    public required Picture m_icon;
    public required Picture m_title;
    public required string m_mainSceneName;

    /// <summary>Played on the game's splash.</summary>
    public required string m_sound;
}
