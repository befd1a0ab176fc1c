namespace quib.wimsel;

/// <summary>Lists the scenes and packaged resources of the world.</summary>
public static class WorldScenes
{
    public static void Register(Catalogue catalogue)
    {
        WorldScene.Register(catalogue);
        Zone.Register(catalogue);
        Tray.Register(catalogue);
        catalogue.AddScene("GMC_Splash", Welcome.Scene);
        test.HarnessScenes.Register(catalogue);
    }
}
