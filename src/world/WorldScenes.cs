namespace quib.wimsel;

/// <summary>Lists the scenes and packaged resources of the world.</summary>
public static class WorldScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("GMC_Splash", Welcome.Scene);
        test.HarnessScenes.Register(catalogue);
    }
}
