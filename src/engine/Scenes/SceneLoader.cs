namespace quib.engine;

/// <summary>Loads and unloads the scenes of the <see cref="Catalogue"/> by name, and searches those that are loaded.</summary>
public static class SceneLoader
{
    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneOperation> pending = [];
    static Scene? active, kept;

    /// <summary>The loaded scenes, oldest first, without <see cref="Kept"/>.</summary>
    public static ReadOnlySpan<Scene> Loaded => CollectionsMarshal.AsSpan(loaded);

    /// <summary>The objects that are kept across loads.</summary>
    public static Scene Kept => kept ??= new Scene("Kept");

    /// <summary>Where objects spawned without a parent go.</summary>
    public static Scene Active
    {
        get => active ?? (loaded.Count > 0 ? loaded[0] : Kept);
        set => active = value;
    }

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation LoadAdditive(string name) => Enqueue(operation => Load(name, operation, single: false));

    /// <summary>Loads a scene in place of all the others.</summary>
    public static SceneOperation LoadSingle(string name) => Enqueue(operation => Load(name, operation, single: true));

    /// <summary>Unloads the oldest scene of that name.</summary>
    public static SceneOperation Unload(string name) => Enqueue(_ => Remove(FindScene(name)));

    public static SceneOperation Unload(Scene scene) => Enqueue(_ => Remove(scene));

    public static Scene? FindScene(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Every object of every scene. This walks the whole tree, so it is not for every frame.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        loaded.Append(Kept).ToArray().SelectMany(scene => scene.Objects(includeInactive));

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(item => item.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag) => Objects().Where(item => item.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in loaded.Append(Kept))
            foreach (var root in scene.Roots)
                if (includeInactive || root.IsActive)
                    root.CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Carries out what was asked for before this frame; what the new scenes ask for waits for the next.</summary>
    internal static void CarryOutPending()
    {
        for (int count = pending.Count; count > 0; count--)
            pending.Dequeue().CarryOut();
    }

    internal static void UnloadEverything()
    {
        UnloadAll();
        Kept.DestroyObjects();
        pending.Clear();
    }

    static SceneOperation Enqueue(Func<SceneOperation, bool> work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    static bool Load(string name, SceneOperation operation, bool single)
    {
        if (!ContentDelivery.MountFor(name) || Game.Catalogue.Build(name) is not { } roots)
            return false;
        if (single)
            UnloadAll();

        var scene = operation.Scene = new Scene(name);
        loaded.Add(scene);
        foreach (var root in roots)
            root.Place(null, scene);
        SceneObject.Wake(scene.RootList);
        return true;
    }

    static void UnloadAll()
    {
        while (loaded.Count > 0)
            Remove(loaded[^1]);
    }

    static bool Remove(Scene? scene)
    {
        if (scene is null || !loaded.Contains(scene))
            return false;
        scene.DestroyObjects();
        loaded.Remove(scene);
        Raster.SceneLeft(scene);
        if (active == scene)
            active = null;
        return true;
    }
}
