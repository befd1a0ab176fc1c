/*
 * Turns the touches of one finger into the events that scene objects hear, from down and enter to
 * drop and click. Follow takes each touch, and Press, BeginDrag, MoveOver and Release carry the
 * gesture through its stages, sharing one PointerEvent that doubles as their state. The press
 * settles who may be clicked or dragged before any movement counts. After the release,
 * LeaveIfLifted has to run to send the last exits.
 */
namespace quib.engine;

/// <summary>Follows one finger from its press to its release, and tells the objects concerned.</summary>
sealed class Pointer
{
    /// <summary>How far a finger may wobble before it drags, as a fraction of the window's height.</summary>
    const float Slack = 8 / 720f;

    readonly PointerEvent data = new();
    readonly List<SceneObject> entered = [];
    bool isDown;

    /// <summary>What the finger drags, or will drag once it moves.</summary>
    public SceneObject? Draggable { get; private set; }

    public void Follow(in Touch touch)
    {
        if (!isDown && touch.Phase != TouchPhase.Began)
            return;
        (data.Finger, data.Position, data.Delta) = (touch.Finger, touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            Press();
            return;
        }

        // In a window 1440 pixels high, the finger must be more than 16 pixels from its press. The
        // drag begins before the hit test below, so that HitAt is already given the dragged object
        // to leave out.
        if (Draggable is not null && data.Dragged is null && Vector2.Distance(data.Position, data.PressPosition) > Slack * Screen.Height)
            BeginDrag();
        MoveOver(EventSystem.HitAt(data.Position, data.Dragged));
        if (data.Delta != Vector2.Zero)
            data.Dragged.Tell(PointerEvents.Drag, data);
        if (touch.Phase == TouchPhase.Ended)
            Release();
    }

    /// <summary>Comes a frame after the release, so that code which polls for the release still finds the finger where it was.</summary>
    public void LeaveIfLifted()
    {
        if (!isDown)
            MoveOver(null);
    }

    void Press()
    {
        var hit = EventSystem.HitAt(data.Position);
        (isDown, data.PressPosition, data.PressCamera) = (true, data.Position, hit?.Camera);
        MoveOver(hit);

        var (pressed, draggable) = (data.Over.ListenerFor(PointerEvents.Press), data.Over.ListenerFor(PointerEvents.Dragging));
        bool counts = PressRules.Counts(pressed ?? draggable, data.Position);
        Draggable = !counts || draggable is null || EventSystem.IsHeldForDragging(draggable) ? null : draggable;
        data.Pressed = counts ? pressed : null;
        // Set even when the press was refused; a press where nothing listens for selection sets it
        // to null.
        EventSystem.Selected = data.Over.ListenerFor(PointerEvents.Select);
        data.Pressed.Tell(PointerEvents.Down, data);
    }

    void BeginDrag()
    {
        if (data.Pressed != Draggable)
        {
            data.Pressed.Tell(PointerEvents.Up, data);
            data.Pressed = null;
        }
        data.Dragged = Draggable;
        data.Dragged.Tell(PointerEvents.BeginDrag, data);
    }

    void Release()
    {
        // Judged before the handlers run, because an Up handler may change who listens under the
        // finger.
        bool clicked = data.Dragged is null && data.Pressed == data.Over.ListenerFor(PointerEvents.Press);
        data.Pressed.Tell(PointerEvents.Up, data);
        if (clicked)
            data.Pressed.Tell(PointerEvents.Click, data);
        if (data.Dragged is { IsActive: true })
            data.Over.ListenerFor(PointerEvents.Drop).Tell(PointerEvents.Drop, data);
        data.Dragged.Tell(PointerEvents.EndDrag, data);
        (isDown, Draggable, data.Pressed, data.Dragged) = (false, null, null, null);
    }

    void MoveOver(PointerHit? hit)
    {
        var over = hit?.Object is { Ui.Group: null or { AllInteractable: true } } item ? item : null;
        if (over == data.Over)
            return;
        data.Over = over;
        // Moving from child a of panel P to its sibling b: entered holds a and P; P stays, a
        // exits, and b enters before the walk up stops at P. It runs backwards because a removal
        // shifts the later items.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            if (over is not null && over.IsWithin(left))
                continue;
            entered.RemoveAt(i);
            left.Tell(PointerEvents.Exit, data);
        }
        for (; over is not null && !entered.Contains(over); over = over.Parent)
        {
            entered.Add(over);
            over.Tell(PointerEvents.Enter, data);
        }
    }
}
