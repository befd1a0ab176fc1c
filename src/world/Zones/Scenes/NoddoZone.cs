namespace quib.wimsel;

/// <summary>What stands in Noddo's party glade.</summary>
static class NoddoZone
{
    public static SceneObject[] Contents() =>
    [
        NoddoLandscape.Build(),
        Resident.Build(Cast.Noddo, -4.2f, -2.7f, SITE.Party),
        GladeToys.Balloons().At(5.2f, -3),
        GladeToys.Fireflies(),
    ];
}
