namespace quib.engine;

// Finding components and objects. A search "below" or "above" starts with the object itself, and T may be an interface.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the recipe is known to have put on this object.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActiveSelf) && child.FindBelow<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActiveSelf)
                child.CollectBelow(found, includeInactive);
    }

    /// <summary>The first object of that name under this one, active or not; children come before grandchildren.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        foreach (var child in children)
            if (child.FindChild(name) is { } match)
                return match;
        return null;
    }

    /// <summary>An object that the recipe is known to have put under this one.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"{this} holds no \"{name}\".");

    /// <summary>This object and everything under it, in drawing order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                if (includeInactive || next.children[i].IsActiveSelf)
                    pending.Push(next.children[i]);
        }
    }
}
