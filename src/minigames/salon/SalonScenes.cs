namespace quib.wimsel.morvs.salon;

/// <summary>Lists the scenes and packaged resources of the salon.</summary>
public static class SalonScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "salon";

    public const string Main = "Wimsel_Salon_Main", Tutorials = "Wimsel_Salon_Tutorials";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Main, SalonRoom.Build, Pack);
        catalogue.AddScene(SalonPanels.Menu, SalonMenu.Build, Pack);
        catalogue.AddScene(Tutorials, ToolPrompts.Build, Pack);
        catalogue.AddResource(HairSystem.FolliclePath, () => new Template<HairFollicle>(Mane.Follicle));
        catalogue.AddResource(HairFollicle.HairPath, () => new Template(Mane.Strand));
        catalogue.AddResource(Hair.LinkPath, () => new Template<HairController>(Mane.Link));
    }
}
