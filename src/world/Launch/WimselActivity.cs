namespace quib.wimsel;

/// <summary>The game's activity. It holds the scenes of a mini-game visit, and lets their content go afterwards.</summary>
public sealed class WimselActivity : Activity
{
    public enum LoadMode { None, Default, Addressable }

    readonly List<Scene> delivered = [];

    public LoadMode m_loadMode { get; private set; }

    public void SetLoadMode(LoadMode loadMode)
    {
        if (m_loadMode == LoadMode.Addressable && loadMode != LoadMode.Addressable)
            ContentDelivery.UnloadAll();
        m_loadMode = loadMode;
        delivered.Clear();
    }

    protected override Steps LoadSceneAsync(string sceneName)
    {
        var load = SceneLoader.LoadAdditive(sceneName);
        yield return load;
        if (m_loadMode == LoadMode.Addressable && load.Scene is { } scene)
            delivered.Add(scene);
    }

    protected override Steps UnLoadSceneAsync(string sceneName)
    {
        // A transition unloads itself, and its scene stays on the list.
        delivered.RemoveAll(scene => !SceneLoader.Loaded.Contains(scene));
        var held = delivered.Find(scene => scene.Name == sceneName);
        yield return held is null ? SceneLoader.Unload(sceneName) : SceneLoader.Unload(held);
    }
}
