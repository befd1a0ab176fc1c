namespace quib.engine;

/// <summary>Tells when the renderer on its object has left the view of every camera.</summary>
public sealed class VisibilityWatcher : Component
{
    Renderer renderer = null!;
    bool wasVisible;

    public event Action? BecameInvisible;

    protected override void OnCreate() => renderer = Owner.Get<Renderer>();

    protected override void OnDisable() => wasVisible = false;

    protected override void OnLateUpdate()
    {
        bool before = wasVisible;
        wasVisible = renderer.IsVisible;
        if (before && !wasVisible)
            BecameInvisible.Announce();
    }
}
