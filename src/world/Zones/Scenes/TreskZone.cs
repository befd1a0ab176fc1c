/*
 * Lists the contents of Tresk's zone, where the resident is given the shed's site and the shed
 * scene follows.
 */
namespace quib.wimsel;

/// <summary>What stands in Tresk's wood.</summary>
static class TreskZone
{
    public static SceneObject[] Contents() =>
    [
        TreskLandscape.Build(),
        Launchers.Signpost(ZONE.Tresk).At(4.3f, -2.4f),
        Resident.Build(Cast.Tresk, -3.8f, -2.9f, SITE.Shed),
        ShedScene.Build().At(0.5f, -2.6f),
    ];
}
