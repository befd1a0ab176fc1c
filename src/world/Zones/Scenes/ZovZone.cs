namespace quib.wimsel;

/// <summary>What stands in Zov's kitchen garden.</summary>
static class ZovZone
{
    public static SceneObject[] Contents() =>
    [
        ZovLandscape.Build(),
        Launchers.Signpost(ZONE.Zov).At(5.2f, -0.3f),
        Resident.Build(Cast.Zov, -4.6f, -2.6f, SITE.Patch),
        GardenScene.Build(),
    ];
}
