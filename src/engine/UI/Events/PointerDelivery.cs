/*
 * Routes pointer events to components, whether they implement a handler interface or are a
 * PointerBinding. ListenerFor climbs the tree to pick the object that takes an event, and Tell
 * then delivers to that object alone, without climbing further. Both rely on HeardBy to turn a
 * component into a set of flags, and Tell passes a flag to Call only when it is in that set, which
 * Call depends on.
 */
namespace quib.engine;

/// <summary>The things that a pointer can tell an object.</summary>
[Flags]
enum PointerEvents
{
    None = 0,
    Down = 1 << 0,
    Up = 1 << 1,
    Click = 1 << 2,
    Enter = 1 << 3,
    Exit = 1 << 4,
    BeginDrag = 1 << 5,
    Drag = 1 << 6,
    Drop = 1 << 7,
    EndDrag = 1 << 8,
    /// <summary>
    /// Select and Deselect are in no combination, so a search for Any passes over an object that
    /// hears nothing else.
    /// </summary>
    Select = 1 << 9,
    Deselect = 1 << 10,

    Press = Down | Up | Click,
    Dragging = BeginDrag | Drag | EndDrag,
    Passing = Enter | Exit | Drop,
    Any = Press | Dragging | Passing,
}

/// <summary>Finds who listens for a pointer event, and tells them.</summary>
static class PointerDelivery
{
    /// <summary>The nearest object, from this one upwards, that listens for any of the events.</summary>
    public static SceneObject? ListenerFor(this SceneObject? item, PointerEvents kinds)
    {
        // One match among the kinds is enough: a search for Press can return an object that hears
        // only Click, and telling it Down then calls nothing.
        for (; item is not null; item = item.Parent)
            foreach (var component in item.Components)
                if (component.IsLive && (HeardBy(component) & kinds) != 0)
                    return item;
        return null;
    }

    public static void Tell(this SceneObject? item, PointerEvents kind, PointerEvent pointer)
    {
        // By index, because a handler may add components.
        for (int i = 0; item.Exists() && i < item.Components.Length; i++)
        {
            var component = item.Components[i];
            // A drag's end also reaches a component that is no longer live but still enabled, so
            // that an object switched off while it is dragged can finish its drag.
            bool listening = component.IsLive || (kind == PointerEvents.EndDrag && component.Enabled);
            // Caught for each component, so that one failing handler stops neither the others nor
            // the caller's next steps, such as Release clearing its state.
            try
            {
                if (listening && (HeardBy(component) & kind) != 0)
                    Call(component, kind, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    static PointerEvents HeardBy(Component component)
    {
        var heard = PointerEvents.None;
        if (component is PointerBinding binding)
        {
            // Shifting left visits 1, 2, 4 and so on up to 256, which is EndDrag; a binding has no
            // delegates for the two flags beyond it.
            for (var kind = PointerEvents.Down; kind <= PointerEvents.EndDrag; kind = (PointerEvents)((int)kind << 1))
                heard |= binding.For(kind) is null ? 0 : kind;
            return heard;
        }
        heard |= component is IPointerDownHandler ? PointerEvents.Down : 0;
        heard |= component is IPointerUpHandler ? PointerEvents.Up : 0;
        heard |= component is IPointerClickHandler ? PointerEvents.Click : 0;
        heard |= component is IPointerEnterHandler ? PointerEvents.Enter : 0;
        heard |= component is IPointerExitHandler ? PointerEvents.Exit : 0;
        heard |= component is IBeginDragHandler ? PointerEvents.BeginDrag : 0;
        heard |= component is IDragHandler ? PointerEvents.Drag : 0;
        heard |= component is IDropHandler ? PointerEvents.Drop : 0;
        heard |= component is IEndDragHandler ? PointerEvents.EndDrag : 0;
        heard |= component is ISelectHandler ? PointerEvents.Select : 0;
        heard |= component is IDeselectHandler ? PointerEvents.Deselect : 0;
        return heard;
    }

    static void Call(Component component, PointerEvents kind, PointerEvent pointer)
    {
        switch (kind)
        {
            // Comes first, because a binding is heard through its delegates and not through the
            // interfaces that the casts below need.
            case var _ when component is PointerBinding binding: binding.For(kind)!(pointer); break;
            case PointerEvents.Down: ((IPointerDownHandler)component).OnPointerDown(pointer); break;
            case PointerEvents.Up: ((IPointerUpHandler)component).OnPointerUp(pointer); break;
            case PointerEvents.Click: ((IPointerClickHandler)component).OnPointerClick(pointer); break;
            case PointerEvents.Enter: ((IPointerEnterHandler)component).OnPointerEnter(pointer); break;
            case PointerEvents.Exit: ((IPointerExitHandler)component).OnPointerExit(pointer); break;
            case PointerEvents.BeginDrag: ((IBeginDragHandler)component).OnBeginDrag(pointer); break;
            case PointerEvents.Drag: ((IDragHandler)component).OnDrag(pointer); break;
            case PointerEvents.Drop: ((IDropHandler)component).OnDrop(pointer); break;
            case PointerEvents.EndDrag: ((IEndDragHandler)component).OnEndDrag(pointer); break;
            case PointerEvents.Select: ((ISelectHandler)component).OnSelect(pointer); break;
            case PointerEvents.Deselect: ((IDeselectHandler)component).OnDeselect(pointer); break;
        }
    }
}
