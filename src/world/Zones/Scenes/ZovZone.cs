/*
 * Lists the contents of Zov's zone, where the resident is given the patch's site.
 */
namespace quib.wimsel;

/// <summary>What stands in Zov's kitchen garden.</summary>
static class ZovZone
{
    public static SceneObject[] Contents() =>
    [
        ZovLandscape.Build(),
        Launchers.Signpost(ZONE.Zov).At(4.3f, -0.15f),
        Resident.Build(Cast.Zov, -3.85f, -2.6f, SITE.Patch),
        GardenScene.Build(),
    ];
}
