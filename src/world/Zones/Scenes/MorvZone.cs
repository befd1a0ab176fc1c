/*
 * Lists the contents of Morv's zone, with the snow cloud straight above the resident: both stand
 * at x -3.65.
 */
namespace quib.wimsel;

/// <summary>What stands in Morv's flower meadow.</summary>
static class MorvZone
{
    public static SceneObject[] Contents() =>
    [
        MorvLandscape.Build(),
        Launchers.Signpost(ZONE.Morv).At(4.3f, -1.6f),
        Resident.Build(Cast.Morv, -3.65f, -2.8f, SITE.Vase),
        Snow.Cloud().At(-3.65f, 3.8f),
        VaseScene.Build(),
    ];
}
