namespace quib.engine;

/// <summary>Everything that the game can ask for by name: the recipes of its scenes, and its packaged resources.</summary>
public sealed class Catalogue
{
    readonly Dictionary<string, (Func<IEnumerable<SceneObject>> Recipe, string? Pack)> scenes = [];
    readonly Dictionary<string, Lazy<object>> resources = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Lists a scene. <paramref name="pack"/> names the content pack that it needs, if it is not built in.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> recipe, string? pack = null) => scenes.Add(name, (recipe, pack));

    public void AddScene(string name, Func<SceneObject> recipe, string? pack = null) => AddScene(name, () => [recipe()], pack);

    /// <summary>Lists a template or a database, which is made when it is first asked for.</summary>
    public void AddResource(string path, Func<object> make) => resources.Add(path, new(make));

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public string? PackOf(string sceneName) => scenes.GetValueOrDefault(sceneName).Pack;

    /// <summary>The resource at that path, or none when there is none of that type.</summary>
    public T? FindResource<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Value as T;

    public T Resource<T>(string path) where T : class =>
        FindResource<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is packaged as \"{path}\".");

    internal SceneObject[]? Build(string sceneName)
    {
        if (!scenes.TryGetValue(sceneName, out var entry))
        {
            Log.Error($"There is no scene \"{sceneName}\".");
            return null;
        }
        try
        {
            return [.. entry.Recipe()];
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the recipe of {sceneName}");
            return null;
        }
    }
}
