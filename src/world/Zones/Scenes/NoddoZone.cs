/*
 * Builds Noddo before the list, so that the zone and the party scene share one and the same
 * resident.
 */
namespace quib.wimsel;

/// <summary>What stands in Noddo's party glade.</summary>
static class NoddoZone
{
    public static SceneObject[] Contents()
    {
        var noddo = Resident.Build(Cast.Noddo, -3.52f, -2.7f, SITE.Party);
        return
        [
            NoddoLandscape.Build(),
            noddo,
            PartyScene.Build(noddo),
            GladeToys.Balloons().At(5.3f, -3),
            GladeToys.Fireflies(),
        ];
    }
}
