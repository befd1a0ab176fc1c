namespace quib.engine;

/// <summary>A recipe for an object of which copies are made while the game runs.</summary>
public class Template(Func<SceneObject> recipe)
{
    /// <summary>A copy that has not woken yet, for a caller who wants to change it before its <see cref="SceneObject.Spawn"/>.</summary>
    public SceneObject Build() => recipe();

    /// <summary>
    /// A copy, awake by the time this returns, under a parent or in the active scene; optionally at a point of the world.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null, Vector2? at = null)
    {
        var copy = Build();
        if (at is { } point)
            copy.Transform.PlaceUnder(parent?.Transform, point);
        return copy.Spawn(parent);
    }
}

/// <summary>A template whose copies are known by a component on their root.</summary>
public sealed class Template<T>(Func<SceneObject> recipe) : Template(recipe) where T : Component
{
    public new T Spawn(SceneObject? parent = null, Vector2? at = null) => base.Spawn(parent, at).Get<T>();
}
