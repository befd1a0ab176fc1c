namespace quib.wimsel;

/// <summary>A ball to drag and fling. It cannot be picked up while this is disabled.</summary>
public sealed class PropBall : Prop, IBeginDragHandler, IDragHandler, IEndDragHandler, IContactHandler
{
    /// <summary>A finger that has rested for this many seconds drops the ball rather than throws it.</summary>
    const float RestSeconds = 0.12f;

    const float QuietSpeed = 1;

    /// <summary>Light and shade, which stay upright as the ball spins.</summary>
    public Transform? shading;

    /// <summary>The force of a fling for each unit moved in its last frame, and the most on either axis.</summary>
    public float maxForce = 500;

    public float maxSpeed = 16;

    /// <summary>The height of the floor in the world.</summary>
    public float floor;

    public string soundID = "s_sfx_ball_bounce";

    Body rigidBody = null!;
    Vector2 offsetToMouse, lastPosition, resetPosition;
    float radius, lastMoveTime;
    bool held;

    /// <summary>Where the ball's middle may be: in view and above the floor.</summary>
    Rect Room => Camera.Main!.View.Grown(-radius) is var view ? view with { Min = view.Min with { Y = floor + radius } } : default;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        held = true;
        lastPosition = Transform.Position;
        offsetToMouse = lastPosition - pointer.WorldPosition;
        Freeze();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!held || Input.Touches.Length > 1)
            return;
        (lastPosition, lastMoveTime) = (Transform.Position, Clock.Time);
        Transform.Position = Room.Clamp(pointer.WorldPosition + offsetToMouse);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!held)
            return;
        LetGo();
        if (Clock.Time - lastMoveTime < RestSeconds)
            rigidBody.AddForce(Vector2.Clamp((Transform.Position - lastPosition) * maxForce, new(-maxForce), new(maxForce)));
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Speed > QuietSpeed)
            SoundManager.Instance.PlayWithModulation(soundID, 0.06f, weight: 3);
    }

    public override void OnHide(ZONE zone)
    {
        (Enabled, held) = (true, false);
        Transform.LocalPosition = resetPosition;
        Freeze();
    }

    protected override void OnCreate()
    {
        (rigidBody, radius, resetPosition) = (Owner.Get<Body>(), Owner.Get<CircleCollider>().Radius, Transform.LocalPosition);
        Freeze();
    }

    // A ball that is pulled down through the hoop leaves the child's hand.
    protected override void OnDisable()
    {
        if (held)
            LetGo();
    }

    protected override void OnPhysicsStep()
    {
        if (rigidBody.Kind != BodyKind.Dynamic)
            return;
        if (rigidBody.Velocity.Length() > maxSpeed)
            rigidBody.Velocity = rigidBody.Velocity.Limited(maxSpeed);

        // The walls keep it in, unless the window shrinks and leaves it outside them.
        bool inView = section is Section { state: Section.STATE.LIVE } && !GMC_World.Instance.locked;
        if (inView && !Room.Grown(radius).Contains(Transform.Position))
            Transform.Position = Room.Clamp(Transform.Position);
    }

    protected override void OnLateUpdate() => shading?.Rotation = 0;

    void Freeze()
    {
        rigidBody.Kind = BodyKind.Kinematic;
        rigidBody.Halt();
    }

    void LetGo() => (held, rigidBody.Kind) = (false, BodyKind.Dynamic);
}
