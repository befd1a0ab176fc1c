namespace quib.wimsel;

/// <summary>The game's activity. It holds the scenes of a mini-game visit, and lets their content go afterwards.</summary>
public sealed class WimselActivity : Activity
{
    public enum LoadMode { None, Default, Addressable }

    /// <summary>A scene loaded from delivered content, and the mode it was loaded in.</summary>
    public readonly record struct HandlePair(string m_controllerID, Scene m_handle, LoadMode m_loadMode);

    readonly List<HandlePair> m_handlePairs = [];

    public LoadMode m_loadMode { get; private set; }

    public void SetLoadMode(LoadMode loadMode)
    {
        if (m_loadMode == LoadMode.Addressable && loadMode != LoadMode.Addressable)
            ContentDelivery.UnloadAll();
        m_loadMode = loadMode;
        m_handlePairs.Clear();
    }

    protected override Steps LoadSceneAsync(string sceneName)
    {
        var load = SceneLoader.LoadAdditive(sceneName);
        yield return load;
        if (m_loadMode == LoadMode.Addressable && load.Scene is { } scene)
            m_handlePairs.Add(new(sceneName, scene, m_loadMode));
    }

    protected override Steps UnLoadSceneAsync(string sceneName)
    {
        // A transition unloads itself, and its scene stays on the list.
        m_handlePairs.RemoveAll(pair => !SceneLoader.Loaded.Contains(pair.m_handle));
        var held = m_handlePairs.Find(pair => pair.m_controllerID == sceneName && pair.m_loadMode != LoadMode.None);
        yield return held.m_handle is null ? SceneLoader.Unload(sceneName) : SceneLoader.Unload(held.m_handle);
    }
}
