namespace quib.wimsel.api.manifests;

/// <summary>Names from before the world had zones, kept for the profiles that were made then.</summary>
public static class Manifest
{
    /// <summary>Numbered like <see cref="ZONE"/>.</summary>
    public enum CHARACTER { Zov, Pumbo, Tresk, Noddo, Morv, Games, Christmas }
}
