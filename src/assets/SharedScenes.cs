namespace quib.wimsel.assets;

/// <summary>Lists the scenes and packaged resources of what the world and the mini-games share.</summary>
public static class SharedScenes
{
    public static void Register(Catalogue catalogue)
    {
        CastSheet.Register(catalogue);
        ItemSheet.Register(catalogue);
        KitSheet.Register(catalogue);
    }
}
