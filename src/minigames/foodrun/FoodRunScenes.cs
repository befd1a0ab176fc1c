namespace quib.wimsel.pumbfoodrun;

/// <summary>Lists the scenes and packaged resources of the food run.</summary>
public static class FoodRunScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "foodrun";

    public const string Main = "Wimsel_Food_Run_Main";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Main, RunScene.Build, Pack);
        catalogue.AddScene(GM_Main.Id, MenuScene.Build, Pack);
    }
}
