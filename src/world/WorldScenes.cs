/*
 * Passes one catalogue to each part of the world in turn, so that every part adds its own scenes
 * and resources and this list only has to name the part.
 */
namespace quib.wimsel;

/// <summary>Lists the scenes and packaged resources of the world.</summary>
public static class WorldScenes
{
    public static void Register(Catalogue catalogue)
    {
        WorldScene.Register(catalogue);
        Zone.Register(catalogue);
        Tray.Register(catalogue);
        ShedParts.Register(catalogue);
        PartyItems.Register(catalogue);
        WorldMenus.Register(catalogue);
        SplashScenes.Register(catalogue);
        ProfileScenes.Register(catalogue);
        MiniGames.Register(catalogue);
        test.HarnessScenes.Register(catalogue);
    }
}
