namespace quib.wimsel.pumbfoodrun;

/// <summary>Lists the scenes and packaged resources of the food run.</summary>
public static class FoodRunScenes
{
    /// <summary>The content pack that its scenes are listed with.</summary>
    public const string Pack = "foodrun";

    public static void Register(Catalogue catalogue)
    {
    }
}
