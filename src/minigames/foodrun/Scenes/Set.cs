namespace quib.wimsel.pumbfoodrun;

/// <summary>The measures and sorting orders that the recipes share.</summary>
static class Set
{
    /// <summary>Half the view's width, and the least that half its height may be: a window wider than 16:9 shows more width.</summary>
    public const float HalfWidth = 9.6f, HalfHeight = 5.4f;

    public const float RunnerX = -4.8f, GroundY = -1.35f, WaterY = -4.05f;

    public const int Sky = -100, FarClouds = -90, NearClouds = -88, Sun = -85, Mountains = -80, Lake = -70, Shore = -60, BackWaves = -50;
    public const int Ground = 0, Decoration = 5, Shadow = 10, Marker = 15, Runner = 20, Food = 30, FrontWaves = 40, Prompt = 50;

    public static Layers GroundLayer => Layers.Named("Ground");
}
