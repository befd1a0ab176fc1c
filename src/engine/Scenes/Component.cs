namespace quib.engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes (created, then enabled) when its object is first active,
/// by which time the whole scene or template around it has been built.
/// </summary>
public abstract class Component : Entity
{
    bool created;

    internal bool HasStarted;
    internal int Listed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Runs a routine at once, up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine Run(Steps steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopAll(this);

    /// <summary>Once, when the object is first active, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component is live.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step, 50 times a second.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame after the routines: the turn of clips, tweens and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The component has been put on its object, which may still be in the making.</summary>
    internal virtual void OnAdded() { }

    /// <summary>Calls whichever hooks bring the component in line with its object. Hooks may change either again meanwhile.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive && !IsDestroyed)
        {
            created = true;
            Call(Hook.Create);
        }

        bool live = created && Enabled && Owner.IsActive && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            HookList.Enlist(this, Overrides.Of(GetType()));
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal override void DestroyNow()
    {
        Retire();
        Owner.Remove(this);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Call(Hook.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(true); break;
                case Hook.AppResume: OnAppPause(false); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";
}
