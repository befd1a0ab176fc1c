namespace quib.engine;

// Activation and destruction.
public sealed partial class SceneObject
{
    // A stack shared by nested activations, each of which works on its own stretch of it.
    static readonly List<Component> affected = [];

    bool dying;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether the object is in a scene with its own switch and those of all its ancestors on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was off at some time since it began.</summary>
    internal int Spell { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        int first = affected.Count;
        SettleFlags();
        RefreshAffected(first);
    }

    /// <summary>Wakes the roots of a new scene together, so that each finds the others already active.</summary>
    internal static void Wake(List<SceneObject> roots)
    {
        int first = affected.Count;
        foreach (var root in roots)
            root.SettleFlags();
        RefreshAffected(first);
    }

    /// <summary>Disables everything before destroying anything, so that no farewell reaches a listener that is half gone.</summary>
    internal static void DestroyTogether(SceneObject[] objects)
    {
        int first = affected.Count;
        foreach (var item in objects)
        {
            item.dying = true;
            item.SettleFlags();
        }
        RefreshAffected(first);
        foreach (var item in objects)
        {
            item.Retire();
            item.Siblings?.Remove(item);
        }
    }

    internal override void DestroyNow()
    {
        if (!dying && !IsDestroyed)
            DestroyTogether([this]);
    }

    static void RefreshAffected(int first)
    {
        int end = affected.Count;
        for (int i = first; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, end - first);
    }

    void SettleFlags()
    {
        bool active = IsActiveSelf && !dying && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive)
            return;
        IsActive = active;
        if (!active)
            Spell++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleFlags();
    }

    void Retire()
    {
        dying = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Retire();
        foreach (var child in children.ToArray())
            child.Retire();
        IsDestroyed = true;
    }
}
