namespace quib.engine;

/// <summary>
/// One finger, or the held mouse button, as handlers see it. The same object serves from frame to frame: copy what you keep.
/// </summary>
public sealed class PointerEvent
{
    public int Finger { get; set; }

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The camera through which the pressed object is seen; none for an overlay.</summary>
    public Camera? PressCamera { get; set; }

    /// <summary>The topmost object under the finger, other than the one that it drags.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that heard the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object being dragged, from the drag's beginning to its end.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>Where the finger is in the world of the object that it pressed: what to set a dragged object's position to.</summary>
    public Vector2 WorldPosition => new Viewpoint(PressCamera.OrNone()).ToWorld(Position);
}
