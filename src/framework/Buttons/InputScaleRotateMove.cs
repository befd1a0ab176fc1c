namespace quib.framework;

/// <summary>Lets one finger move its object, and two scale and turn it.</summary>
public sealed class InputScaleRotateMove : Component, IPointerDownHandler
{
    public enum STATE { Idle, Moving, RotateScale, Disabled }

    public STATE state;

    /// <summary>The object whose collider must be touched; with none, this one.</summary>
    public SceneObject? target;

    public bool drag = true, scale = true, rotate = true;
    public Vector2 minMaxScale = new(0.2f, 2);

    Vector2 touchOffset, scaleOffset;
    float rotationOffset, scaleDistance;

    public delegate void InputChangeDelegate(InputScaleRotateMove input);

    public event InputChangeDelegate? OnStateChange;

    /// <summary>From the second finger to the first.</summary>
    static Vector2 Span => Finger(0) - Finger(1);

    public void ChangeState(STATE state, bool dispatchEvent = true)
    {
        if (this.state == state)
            return;
        this.state = state;
        if (dispatchEvent)
            OnStateChange.AnnounceWith(this, static (listener, input) => listener(input));
    }

    protected override void OnUpdate()
    {
        if (state == STATE.Disabled || Camera.Main is null)
            return;
        var touches = Input.Touches;
        if (drag && touches is [{ Phase: TouchPhase.Began }] && IsOnTarget(0))
        {
            touchOffset = Finger(0) - Transform.Position;
            ChangeState(STATE.Moving);
        }
        if (state == STATE.Moving && touches.Length == 1)
            Transform.Position = Finger(0) - touchOffset;
        else if (state == STATE.Moving)
            ChangeState(STATE.Idle);

        if (touches is [_, { Phase: TouchPhase.Began }] && (IsOnTarget(0) || IsOnTarget(1)))
        {
            (scaleOffset, scaleDistance, rotationOffset) = (Transform.LocalScale, Span.Length(), Transform.Rotation - Span.Angle());
            ChangeState(STATE.RotateScale);
        }
        if (state == STATE.RotateScale && touches.Length == 2)
            Pinch();
        else if (state == STATE.RotateScale)
            ChangeState(STATE.Idle);
    }

    static Vector2 Finger(int index) => Camera.Main!.ScreenToWorld(Input.Touches[index].Position);

    /// <summary>The gestures read the touches themselves; listening only makes the object count as lying over what is behind it.</summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) { }

    bool IsOnTarget(int finger)
    {
        // Of a pile only the top one is picked up, and none from under a button or a panel.
        if (EventSystem.HitAt(Input.Touches[finger].Position) is { } top && !top.Object.IsWithin(target ?? Owner))
            return false;
        foreach (var component in (target ?? Owner).Components)
            if (component is Collider { IsLive: true } collider && collider.Contains(Finger(finger)))
                return true;
        return false;
    }

    void Pinch()
    {
        if (scale && scaleDistance > 0)
        {
            var grown = scaleOffset + new Vector2((Span.Length() / scaleDistance - 1) * minMaxScale.Y);
            Transform.LocalScale = Vector2.Clamp(grown, new(minMaxScale.X), new(minMaxScale.Y));
        }
        if (rotate)
            Transform.Rotation = Span.Angle() + rotationOffset;
    }
}
