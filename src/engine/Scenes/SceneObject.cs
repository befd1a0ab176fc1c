using System.Collections;

namespace quib.engine;

/// <summary>
/// A named node of a scene that carries components and children. A recipe builds it with a collection initialiser;
/// it sleeps until it joins a scene, through a scene load, <see cref="Spawn"/> or being added to an object that is in one.
/// </summary>
public sealed partial class SceneObject : Entity, IEnumerable
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    Layers? layer;

    public SceneObject(string name, Vector2 at = default, float rotation = 0, float scale = 1, bool active = true, string tag = "")
    {
        Name = name;
        Tag = tag;
        IsActiveSelf = active;
        Transform = new Transform(this) { LocalPosition = at, LocalRotation = rotation, LocalScale = new(scale) };
    }

    public SceneObject(string name, (float X, float Y) at, float rotation = 0, float scale = 1, bool active = true, string tag = "")
        : this(name, new Vector2(at.X, at.Y), rotation, scale, active, tag) { }

    public string Name { get; set; }

    public string Tag { get; set; }

    /// <summary>Decides which cameras see the object and which queries find it. Until it is set, it is the parent's.</summary>
    public Layers Layer
    {
        get => layer ?? Parent?.Layer ?? Layers.Default;
        set => layer = value;
    }

    /// <summary>Added to the sorting order of every renderer on and below this object.</summary>
    public int OrderShift { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The scene that the object is in; none while a recipe is still building it.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The children in drawing order. Copy the span first if the loop moves any of them.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's place among its parent's children; later ones are drawn on top. Values past the end mean the end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal Layers? OwnLayer => layer;

    internal UiContext Ui { get; set; }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot also go on {this}.");
        component.Owner = this;
        components.Add(component);
        if (UiContext.DependsOn(component))
            UiContext.Refresh(this);
        component.OnAdded();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child, which keeps its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    /// <summary>Adds components and children to an object that another recipe made, and returns it.</summary>
    public SceneObject With(params ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component component)
                Add(component);
            else
                Add((SceneObject)part);
        }
        return this;
    }

    /// <summary>Places the object relative to its parent, and returns it.</summary>
    public SceneObject At(float x, float y)
    {
        Transform.LocalPosition = new(x, y);
        return this;
    }

    /// <summary>Brings a freshly built object to life under a parent, or at the root of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Move(parent, parent is null ? SceneLoader.Active : parent.Scene);
        return this;
    }

    /// <summary>Moves the object under another, or with none to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot go under {parent}, which it holds.");
        if (keepWorldPlacement)
            Transform.RebaseOnto(parent?.Transform);
        Move(parent, parent is null ? Scene : parent.Scene);
    }

    /// <summary>Makes the object a root that outlives every scene load.</summary>
    public void KeepAcrossLoads() => MoveToScene(SceneLoader.Kept);

    /// <summary>Makes the object a root of the scene, where it stands now.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.RebaseOnto(null);
        Move(null, scene);
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (UiContext.DependsOn(component))
            UiContext.Refresh(this);
    }

    /// <summary>Joins a scene without waking, so that all its roots are in place before the first one wakes.</summary>
    internal void Place(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        Transform.Invalidate();
        if (Ui != default || UiContext.Above(this) != default)
            UiContext.Refresh(this);
    }

    void Move(SceneObject? parent, Scene? scene)
    {
        if (IsDestroyed)
            return;
        Place(parent, scene);
        RefreshActive();
    }

    void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
