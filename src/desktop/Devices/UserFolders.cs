using static System.Environment;

namespace quib.desktop;

/// <summary>Where each system expects an app to keep a user's things. No folder is made until something is written to it.</summary>
static class UserFolders
{
    /// <summary>On Linux this follows XDG_DATA_HOME.</summary>
    public static string Data(string app) => Path.Combine(Folder(SpecialFolder.LocalApplicationData), app);

    public static string Cache(string app)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Data(app), "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Folder(SpecialFolder.UserProfile), "Library", "Caches", app);
        return GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] cache
            ? Path.Combine(cache, app)
            : Path.Combine(Folder(SpecialFolder.UserProfile), ".cache", app);
    }

    public static string Pictures => Folder(SpecialFolder.MyPictures);

    static string Folder(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
