namespace quib.wimsel;

/// <summary>What stands in Pumbo's picnic lawn.</summary>
static class PumboZone
{
    public static SceneObject[] Contents() =>
    [
        PumboLandscape.Build(),
        Launchers.Signpost(ZONE.Pumbo).At(4.25f, -1.2f),
        PicnicScene.Build(),
    ];
}
