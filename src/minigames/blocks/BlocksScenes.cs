namespace quib.wimsel.tresks.blocks;

/// <summary>Lists the scenes and packaged resources of the blocks game.</summary>
public static class BlocksScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "blocks";

    public static void Register(Catalogue catalogue) => catalogue.AddScene("Wimsel_Blocks_Main", MainScene.Build, Pack);
}
