namespace quib.engine;

/// <summary>A place that packs are fetched from.</summary>
interface IPackSource : IDisposable
{
    /// <summary>May take its time, so it is asked off the game's thread.</summary>
    bool CanBeReached();

    /// <summary>Starts bringing a pack's bytes into a buffer of its promised size.</summary>
    PackTransfer Fetch(Pack pack);
}
