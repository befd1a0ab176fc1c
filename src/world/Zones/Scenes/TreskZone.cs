namespace quib.wimsel;

/// <summary>What stands in Tresk's wood.</summary>
static class TreskZone
{
    public static SceneObject[] Contents() =>
    [
        TreskLandscape.Build(),
        Resident.Build(Cast.Tresk, -4.3f, -2.9f, SITE.Shed),
    ];
}
