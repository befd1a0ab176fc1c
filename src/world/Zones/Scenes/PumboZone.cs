namespace quib.wimsel;

/// <summary>What stands in Pumbo's picnic lawn.</summary>
static class PumboZone
{
    public static SceneObject[] Contents() =>
    [
        PumboLandscape.Build(),
        Resident.Build(Cast.Pumbo, 0, -2),
    ];
}
