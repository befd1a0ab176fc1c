namespace quib.wimsel;

/// <summary>What stands in Morv's flower meadow.</summary>
static class MorvZone
{
    public static SceneObject[] Contents() =>
    [
        MorvLandscape.Build(),
        Launchers.Signpost(ZONE.Morv).At(5.4f, -1.6f),
        Resident.Build(Cast.Morv, -3.9f, -2.8f, SITE.Vase),
        Snow.Cloud().At(-3.9f, 3.8f),
        VaseScene.Build(),
    ];
}
