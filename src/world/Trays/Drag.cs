namespace quib.wimsel;

/// <summary>Lets its object be dragged about its canvas, and puts it back when it is let go.</summary>
public sealed class Drag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IRaycastFilter
{
    public enum STATE { Idle, Drag, Drop, Travel }

    public delegate void DragEvent(PointerEvent eventData, Drag drag);

    public STATE m_state;

    /// <summary>Relative to the parent, which may be carried off with its zone while the finger is down.</summary>
    public Vector2 m_snapToPos;

    public event DragEvent? OnDragStart, OnDragActive, OnDragEnd;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_state != STATE.Idle)
            return;
        m_state = STATE.Drag;
        Owner.SiblingIndex = int.MaxValue;
        m_snapToPos = Transform.LocalPosition;
        OnDragStart.AnnounceWith(listener => listener(pointer, this));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_state != STATE.Drag)
            return;
        Transform.Position = pointer.WorldPosition;
        OnDragActive.AnnounceWith((pointer, drag: this), static (listener, news) => listener(news.pointer, news.drag));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Transform.LocalPosition = m_snapToPos;
        m_state = STATE.Idle;
        OnDragEnd.AnnounceWith(listener => listener(pointer, this));
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => m_state != STATE.Drag;
}
