namespace quib.wimsel.harvest;

/// <summary>Lists the scenes and packaged resources of the harvest.</summary>
public static class HarvestScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "harvest";

    public const string Main = "Wimsel_Harvest_Main", Menu = "Wimsel_Harvest_Menu";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Main, FarmScene.Build, Pack);
        catalogue.AddScene(Menu, MenuScene.Build, Pack);
    }
}
