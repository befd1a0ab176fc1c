namespace quib.engine;

/// <summary>Where downloadable content comes from and where it goes.</summary>
/// <param name="Catalogue">Asked once, when a scene of a pack is first wanted.</param>
public sealed record DeliverySetup(Func<PackCatalogue> Catalogue, string CacheFolder)
{
    /// <summary>How long a server may stay silent before it counts as gone.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);
}
