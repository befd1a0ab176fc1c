namespace quib.wimsel.dravo.skate;

/// <summary>Lists the scenes and packaged resources of the skate game.</summary>
public static class SkateScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "skate";

    public const string Main = "Wimsel_Skate_Main";

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Main, SkatePark.Build, Pack);
}
