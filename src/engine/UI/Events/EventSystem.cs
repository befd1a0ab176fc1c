namespace quib.engine;

/// <summary>
/// While one is live, touches become pointer events for the UI and for colliders alike, at the start of each frame.
/// An event goes to the topmost object under the finger or, if that does not listen for it, to the nearest one above it that does.
/// </summary>
public sealed class EventSystem : Component
{
    static readonly List<EventSystem> live = [];
    static readonly List<Pointer> pointers = [];
    static readonly List<PointerHit> scratch = [];
    static readonly PointerEvent noPointer = new();
    static SceneObject? selected;

    public static EventSystem? Current => live.Count > 0 ? live[0] : null;

    /// <summary>The object that has the keyboard. A press selects what it lands on, or nothing.</summary>
    public static SceneObject? Selected
    {
        get => selected.OrNone();
        set
        {
            var previous = Selected;
            if (value == previous)
                return;
            selected = value;
            previous.Tell(PointerEvents.Deselect, noPointer);
            Selected.Tell(PointerEvents.Select, noPointer);
        }
    }

    /// <summary>
    /// Fills a list with the graphics, and the colliders that someone listens to, under a pixel; the topmost comes first.
    /// </summary>
    public static void Raycast(Vector2 pixel, List<PointerHit> hits)
    {
        RaycastUi(pixel, hits);
        PointerRaycast.AddColliders(pixel, hits);
    }

    /// <summary>Like <see cref="Raycast"/>, but for graphics alone.</summary>
    public static void RaycastUi(Vector2 pixel, List<PointerHit> hits)
    {
        hits.Clear();
        Canvas.FitAll();
        PointerRaycast.AddGraphics(pixel, hits);
    }

    /// <summary>What a press at a pixel would land on.</summary>
    public static PointerHit? HitAt(Vector2 pixel) => HitAt(pixel, dragged: null);

    /// <summary>The topmost graphic at a pixel.</summary>
    public static PointerHit? UiAt(Vector2 pixel)
    {
        RaycastUi(pixel, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    internal static PointerHit? HitAt(Vector2 pixel, SceneObject? dragged)
    {
        Raycast(pixel, scratch);

        // A toy that happens to lie in front of a drop target must not spoil the drop.
        foreach (var hit in scratch)
            if (dragged is null
                || (!hit.Object.IsWithin(dragged) && (hit.IsUi || hit.Object.ListenerFor(PointerEvents.Passing) is not null)))
                return hit;
        return null;
    }

    internal static bool IsHeldForDragging(SceneObject item)
    {
        foreach (var pointer in pointers)
            if (pointer.Draggable == item)
                return true;
        return false;
    }

    internal static void RunFrame()
    {
        Canvas.FitAll();
        foreach (var pointer in pointers)
            pointer.LeaveIfLifted();
        foreach (var touch in Input.Touches)
        {
            while (pointers.Count <= touch.Finger)
                pointers.Add(new());

            // A finger that is already down is seen through to its end, even if the event system goes meanwhile.
            if (touch.Phase != TouchPhase.Began || Current is not null)
                pointers[touch.Finger].Follow(touch);
        }
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
