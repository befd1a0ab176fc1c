namespace quib.wimsel;

/// <summary>What stands in Dravo's skate park.</summary>
static class DravoZone
{
    public static SceneObject[] Contents() =>
    [
        DravoLandscape.Build(),
        Launchers.Signpost(ZONE.Dravo).At(4.3f, -1.4f),
        Resident.Build(Cast.Dravo, -2.9f, -2.3f),
        ToyCar.Build(),
    ];
}
