using System.Diagnostics.CodeAnalysis;

namespace quib.engine;

/// <summary>Something in a scene that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    static readonly List<Entity> doomed = [];

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => doomed.Add(this);

    internal abstract void DestroyNow();

    internal static void DestroyDoomed()
    {
        // Farewell hooks may doom more, so the list can grow under the loop.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}

/// <summary>A reference to something destroyed counts as none.</summary>
public static class EntityReferences
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNone<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
