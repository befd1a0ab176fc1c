namespace quib.wimsel;

/// <summary>What stands in the playground.</summary>
static class GamesZone
{
    public static SceneObject[] Contents() =>
    [
        GamesLandscape.Build(),
    ];
}
