namespace quib.wimsel;

/// <summary>Where the world's preference record keeps, for each child, the games that a parent has switched off.</summary>
static class DisabledGames
{
    // Always with the default mini-game key, whichever game was launched last.
    public static string KeyFor(ProfileData profile) => $"{profile.guid}-{ZovAPI.DefaultGuid}-disabledGames";

    /// <summary>A save writes only what is declared saved, so it would erase the list of any child who is left out.</summary>
    public static void KeepEveryList() => Prefs.SetSavedParams(ZovAPI.ReturnAllProfiles().Select(KeyFor));

    public static void Forget(ProfileData profile)
    {
        Prefs.DeleteParam(KeyFor(profile));
        Prefs.Save();
    }
}
