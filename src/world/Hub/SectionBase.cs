/*
 * Relays the static events of the world and the options menu to the props registered here, for as
 * long as the component is enabled. Derived classes override the handlers to add their own
 * reactions, and must call the base version if their props are still to hear of the change.
 */
namespace quib.wimsel;

/// <summary>Passes the world's changes on to the props under it.</summary>
public class SectionBase : BaseController
{
    readonly List<Prop> registeredProps = [];

    /// <summary>A copy, since a prop may add or clear others when it is told something.</summary>
    protected Prop[] Props
    {
        get
        {
            // Destroyed props are dropped here, on each read, so a prop that never deregistered is
            // not called.
            registeredProps.RemoveAll(static prop => prop.IsDestroyed);
            return [.. registeredProps];
        }
    }

    public void RegisterProp(Prop prop)
    {
        if (!registeredProps.Contains(prop))
            registeredProps.Add(prop);
    }

    public void DeregisterProp(Prop prop) => registeredProps.Remove(prop);

    protected override void OnEnable()
    {
        GMC_World.OnEventChange += OnWorldEventChange;
        GMC_World.OnModeChange += OnWorldModeChange;
        GM_Options.OnEnterExit += OnOptionsEnterExitHandler;
    }

    protected override void OnDisable()
    {
        GMC_World.OnEventChange -= OnWorldEventChange;
        GMC_World.OnModeChange -= OnWorldModeChange;
        GM_Options.OnEnterExit -= OnOptionsEnterExitHandler;
    }

    /// <summary>
    /// GMC_World raises this before it stores the new mode, so props should use the argument rather
    /// than read the world's mode.
    /// </summary>
    protected virtual void OnWorldModeChange(Item.Time mode)
    {
        foreach (var prop in Props)
            prop.OnWorldModeChange(mode);
    }

    protected virtual void OnOptionsEnterExitHandler(bool isEnter) { }

    protected virtual void OnWorldEventChange(GMC_World.EVENT worldEvent)
    {
        foreach (var prop in Props)
            prop.OnWorldEventChange(worldEvent);
    }
}
