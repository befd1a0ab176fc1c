namespace quib.wimsel;

/// <summary>What stands in the Christmas village.</summary>
static class ChristmasZone
{
    public static SceneObject[] Contents() =>
    [
        ChristmasLandscape.Build(),
        ChristmasTree.Build().At(0, -2.4f),
    ];
}
