namespace quib.wimsel;

/// <summary>What stands in the playground.</summary>
static class GamesZone
{
    public static SceneObject[] Contents() =>
    [
        GamesLandscape.Build(),
        RainbowNotes.Build().At(-2, -0.28f),
        Basketball.Court(),
    ];
}
