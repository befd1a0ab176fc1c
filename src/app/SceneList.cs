/*
 * Builds the app's catalogue by passing one new Catalogue through each module's Register in turn.
 * A module left out of Create adds no scenes. Program hands Create to the host uncalled, together
 * with First, the name of the scene to open with.
 */
using quib.framework;
using quib.wimsel.api;
using quib.wimsel.assets;
using quib.wimsel.dravo.skate;
using quib.wimsel.harvest;
using quib.wimsel.morvs.salon;
using quib.wimsel.pumbfoodrun;
using quib.wimsel.tresks.blocks;

namespace quib.wimsel.app;

/// <summary>Every scene of the app.</summary>
public static class SceneList
{
    public const string First = "GMC_Splash";

    public static Catalogue Create()
    {
        var catalogue = new Catalogue();
        FrameworkScenes.Register(catalogue);
        ProfileStore.Register(catalogue);
        SharedScenes.Register(catalogue);
        WorldScenes.Register(catalogue);
        SalonScenes.Register(catalogue);
        BlocksScenes.Register(catalogue);
        HarvestScenes.Register(catalogue);
        SkateScenes.Register(catalogue);
        FoodRunScenes.Register(catalogue);
        return catalogue;
    }
}
