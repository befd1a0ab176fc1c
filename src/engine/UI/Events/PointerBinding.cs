/*
 * Holds one optional delegate per pointer event, so that an object can respond without a handler
 * class of its own; PointerDelivery looks them up through For, both to learn what is heard and to
 * call it.
 */
namespace quib.engine;

/// <summary>Lets a recipe tie pointer events to operations: <c>new PointerBinding { Down = _ => button.OnDown() }</c>.</summary>
public sealed class PointerBinding : Component
{
    public Action<PointerEvent>? Down { get; set; }

    public Action<PointerEvent>? Up { get; set; }

    public Action<PointerEvent>? Click { get; set; }

    public Action<PointerEvent>? Enter { get; set; }

    public Action<PointerEvent>? Exit { get; set; }

    public Action<PointerEvent>? BeginDrag { get; set; }

    public Action<PointerEvent>? Drag { get; set; }

    public Action<PointerEvent>? Drop { get; set; }

    public Action<PointerEvent>? EndDrag { get; set; }

    /// <summary>
    /// Expects a single flag: combinations such as Press, and also Select and Deselect, give null,
    /// which counts as not listening.
    /// </summary>
    internal Action<PointerEvent>? For(PointerEvents kind) => kind switch
    {
        PointerEvents.Down => Down,
        PointerEvents.Up => Up,
        PointerEvents.Click => Click,
        PointerEvents.Enter => Enter,
        PointerEvents.Exit => Exit,
        PointerEvents.BeginDrag => BeginDrag,
        PointerEvents.Drag => Drag,
        PointerEvents.Drop => Drop,
        PointerEvents.EndDrag => EndDrag,
        _ => null,
    };
}
