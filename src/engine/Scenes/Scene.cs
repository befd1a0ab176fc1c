namespace quib.engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every object of the scene, in drawing order.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.ToArray().Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            SceneObject.DestroyTogether([.. RootList]);
    }
}
