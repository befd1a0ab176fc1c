namespace quib.wimsel.harvest;

/// <summary>Lists the scenes and packaged resources of the harvest.</summary>
public static class HarvestScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "harvest";

    public static void Register(Catalogue catalogue)
    {
    }
}
