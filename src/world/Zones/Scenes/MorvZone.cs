namespace quib.wimsel;

/// <summary>What stands in Morv's flower meadow.</summary>
static class MorvZone
{
    public static SceneObject[] Contents() =>
    [
        MorvLandscape.Build(),
        Resident.Build(Cast.Morv, -3.2f, -2.8f, SITE.Vase),
    ];
}
