/*
 * Moves its object onto the chosen edge of the view in OnStart, and again in a late update once
 * the view's size differs from the last one pinned for, so a camera that merely moves does not
 * drag it along.
 */
namespace quib.framework;

/// <summary>Puts its object on an edge of a camera's view, at the start and after a resize.</summary>
public sealed class PinCameraEdge : Component
{
    public enum EDGE { Top, Left, Bottom, Right }

    public required Camera camera;
    public EDGE pinToEdge;

    Vector2 pinnedFor;

    public Vector2 ReturnCameraUnitSize() => camera.ReturnUnitSize();

    protected override void OnStart() => Pin();

    protected override void OnLateUpdate()
    {
        if (ReturnCameraUnitSize() != pinnedFor)
            Pin();
    }

    void Pin()
    {
        pinnedFor = ReturnCameraUnitSize();
        // With the camera at the origin, Size 5 and an aspect of 2, the view is 20 by 10, so Top
        // gives Y = 5 and keeps X.
        var (view, position) = (Rect.Around(camera.Transform.Position, pinnedFor), Transform.Position);
        Transform.Position = pinToEdge switch
        {
            EDGE.Top => position with { Y = view.Max.Y },
            EDGE.Left => position with { X = view.Min.X },
            EDGE.Bottom => position with { Y = view.Min.Y },
            _ => position with { X = view.Max.X },
        };
    }
}
