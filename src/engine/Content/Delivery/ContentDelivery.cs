using System.Runtime;

namespace quib.engine;

/// <summary>
/// Fetches and removes the content of scenes that are listed with a pack. Such a scene is loaded like any other, through
/// <see cref="SceneLoader"/>: the load mounts the pack, and fails when it is not installed.
/// </summary>
public static class ContentDelivery
{
    static readonly List<Download> running = [];
    static bool collectionDue;
    static readonly HashSet<string> mounted = [];
    static PackCatalogue? catalogue;
    static IPackSource? source;

    /// <summary>Whether the source of the packs answered when <see cref="RequestDownloadSize"/> last found something to fetch.</summary>
    public static bool IsReachable { get; private set; } = true;

    static PackCatalogue? Packs => catalogue ??= Game.Setup.Delivery?.Catalogue();

    static PackCache Cache => new(Game.Setup.Delivery!.CacheFolder);

    static IPackSource Source => source ??= Uri.TryCreate(Packs!.Source, UriKind.Absolute, out var address) && Browser.IsWeb(address)
        ? new HttpPackSource(address, Game.Setup.Delivery!.Patience)
        : new FolderPackSource(Path.GetFullPath(Packs.Source, AppContext.BaseDirectory));

    /// <summary>Answers in a later frame how many bytes a scene still needs: 0 when it is built in, or installed and sound.</summary>
    public static void RequestDownloadSize(string sceneName, Action<long> answer)
    {
        if (PackOf(sceneName) is not { } pack)
        {
            Errands.Later(() => answer(0));
            return;
        }

        var (cache, from) = (Cache, Source);
        Errands.Run(() => cache.Holds(pack) ? (Size: 0, Reachable: true) : (Size: pack.Size, Reachable: from.CanBeReached()), found =>
        {
            IsReachable = found.Reachable;
            answer(found.Size);
        });
    }

    /// <summary>Starts fetching what a scene needs, or joins the download of it that is already under way.</summary>
    public static Download Download(string sceneName)
    {
        if (PackOf(sceneName) is not { } pack)
            return new Download();
        if (running.Find(download => download.Pack == pack && download.KeepWaiting) is { } underWay)
            return underWay;
        if (Cache.Holds(pack))
            return new Download();

        Unmount(pack.Name);
        running.Add(new Download(pack, Source.Fetch(pack), Cache));
        return running[^1];
    }

    /// <summary>Frees the space that a scene's content takes, and says whether it could.</summary>
    public static bool Remove(string sceneName) => PackOf(sceneName) is not { } pack || Remove(pack);

    /// <summary>Removes every pack, and says whether it could.</summary>
    public static bool ClearCache() => (Packs?.Packs ?? []).Count(pack => !Remove(pack)) == 0;

    /// <summary>Lets go of all that was loaded from packs. The next load of such a scene mounts its pack again.</summary>
    public static void UnloadAll()
    {
        if (mounted.Count == 0)
            return;
        foreach (var name in mounted.ToArray())
            Unmount(name);

        collectionDue = true;
    }

    internal static bool MountFor(string sceneName)
    {
        if (PackOf(sceneName) is not { } pack || mounted.Contains(pack.Name))
            return true;
        if (!Cache.Holds(pack))
        {
            Log.Error($"The scene \"{sceneName}\" cannot be loaded: its pack \"{pack.Name}\" is not installed.");
            return false;
        }

        Content.Mount(pack.Name, Cache.FolderOf(pack));
        mounted.Add(pack.Name);
        return true;
    }

    internal static void Advance()
    {
        running.RemoveAll(static download => !download.KeepWaiting);
        foreach (var download in running)
            download.Advance();
    }

    /// <summary>Call it at the end of a frame, once what was let go of in the frame is no longer held by anything.</summary>
    internal static void CollectLeftovers()
    {
        // This comes while the screen is covered, at the end of the frame in which a visit's content was let go of: until then its
        // pictures' images and its objects held their pixels, and a collection found nothing of them to free. A visit leaves them
        // all through the heap, the large objects' part among them, which is never compacted unless asked: the world would keep
        // the room, and grow with every visit.
        if (!collectionDue)
            return;
        collectionDue = false;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    internal static void Shut()
    {
        running.ForEach(download => download.StopTransfer());
        running.Clear();
        source?.Dispose();
        source = null;
    }

    /// <summary>None for a built-in scene, and for one whose content the host has mounted itself.</summary>
    static Pack? PackOf(string sceneName) =>
        Game.Catalogue.PackOf(sceneName) is { } name && (mounted.Contains(name) || !Content.IsMounted(name)) ? Packs?.Find(name) : null;

    static bool Remove(Pack pack)
    {
        Unmount(pack.Name);
        try
        {
            Cache.Remove(pack);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"@ContentDelivery Remove : The pack \"{pack.Name}\" cannot be removed. {e.Message}");
            return false;
        }
    }

    static void Unmount(string name)
    {
        if (mounted.Remove(name))
            Content.Unmount(name);
    }
}
