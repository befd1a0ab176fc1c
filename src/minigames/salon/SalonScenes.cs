namespace quib.wimsel.morvs.salon;

/// <summary>Lists the scenes and packaged resources of the salon.</summary>
public static class SalonScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "salon";

    public static void Register(Catalogue catalogue)
    {
    }
}
