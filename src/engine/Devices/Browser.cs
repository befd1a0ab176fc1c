namespace quib.engine;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address, and says whether it could. Any other kind might start a program, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsWeb(uri))
        {
            Log.Error($"@Browser Open : \"{address}\" is not an http or https address.");
            return false;
        }

        var opened = Game.Setup.OpenAddress?.Invoke(uri) ?? false;
        if (!opened)
            Log.Warning($"@Browser Open : No browser would open {uri}.");
        return opened;
    }

    internal static bool IsWeb(Uri address) => address.Scheme is "http" or "https";
}
