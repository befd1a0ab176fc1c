namespace quib.wimsel.tresks.blocks;

/// <summary>
/// Pans the camera on its object with one finger and zooms it with two or with the wheel, within limits that widen as it zooms in.
/// A finger that rests on a block for a moment picks that up instead.
/// </summary>
public sealed partial class CameraMovement : Component
{
    const float PointerSmoothing = 0.05f, AxisPerNotch = 0.1f;

    public required GMC_Blocks gMC_Blocks;

    /// <summary>The pan speed when zoomed all the way out.</summary>
    public float dragSpeed = 8;

    public float smoothTime = 0.3f, zoomMax = 5.34f, zoomMin = 2, zoomSpeed = 4, zoomMoveScalar = 1;

    /// <summary>The middle of the heights that the camera may take.</summary>
    public float yBias;

    /// <summary>The soft limits are the static bounds less an amount that grows with the zoom.</summary>
    public float staticXBound = 1, xBoundIncrement = 0.1f, staticYBound = 1, yBoundIncrement = 0.1f;

    /// <summary>How far the view may show to each side of the middle of the yard, and how high it may show.</summary>
    public float sideOfYard = float.PositiveInfinity, topOfSky = float.PositiveInfinity;

    /// <summary>How far beyond the soft limits a target may lie before it is refused.</summary>
    public float hardCameraLimit = 1;

    /// <summary>The share of an overshoot that is taken back in a frame.</summary>
    public float dynamicSpringTightness = 0.6f;

    /// <summary>The game is holding or steering the camera, until it says otherwise or the finger lifts.</summary>
    public bool moveBlockedExternally;

    /// <summary>The present drag carries a block, is a pinch, or began on the interface.</summary>
    public bool thisMoveBlocked;

    public bool blockedByTutorial, newDrag = true;

    Camera view = null!;
    Vector2 targetPosition, backUpTarget, velocity, prevMousePos, velocityDampener;
    float touchStartZoom, touchDistance;

    /// <summary>Half the height of the view.</summary>
    public float zoom => view.Size;

    public float dynamicDragSpeed => zoom * dragSpeed / zoomMax;

    public Vector2 PointerInWorld => view.ScreenToWorld(Finger.Position);

    /// <summary>Where the middle of the view may come to rest.</summary>
    public Rect Limits
    {
        get
        {
            // However wide the window, the view ends where the yard does.
            float x = MathF.Min(
                staticXBound - xBoundIncrement * MathF.Pow(6.4f * zoom, 1.19f), MathF.Max(0, sideOfYard - zoom * view.Aspect));
            float y = staticYBound - yBoundIncrement * MathF.Pow(3.2f * zoom, 1.25f);

            // The view rises with the build, however tall, and no higher: a small child is soon lost in an empty sky.
            float ceiling = MathF.Min(topOfSky - zoom, gMC_Blocks.BuildTop + zoom / 2);
            return new(new(-x, yBias - y), new(x, MathF.Max(yBias - y, ceiling)));
        }
    }

    bool IsHeld => moveBlockedExternally || blockedByTutorial || Activity.Instance.isPaused;

    /// <summary>One smooth step towards a point; towards the last good one, if that lies too far outside the limits.</summary>
    public void MoveCamera(Vector2 inTargetPosition)
    {
        var wanted = moveBlockedExternally ? Sprung(inTargetPosition) : inTargetPosition;
        var allowed = Limits.Grown(hardCameraLimit);
        targetPosition = backUpTarget = allowed.Contains(wanted) ? wanted : allowed.Clamp(backUpTarget);
        Transform.Position = Maths.SmoothDamp(Transform.Position, targetPosition, ref velocity, smoothTime);
    }

    /// <summary>Ends the drag, and whatever held the camera with it.</summary>
    public void ResetCameraLocks()
    {
        ResetCameraMovementLogic();
        moveBlockedExternally = false;
    }

    /// <summary>Ends the drag: the next finger starts a new one, which may move the camera.</summary>
    public void ResetCameraMovementLogic() => (newDrag, thisMoveBlocked) = (true, false);

    protected override void OnCreate()
    {
        view = Owner.Get<Camera>();
        targetPosition = backUpTarget = Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [var first, var second])
            Pinch(first, second);
        else if (!IsHeld)
            view.Size = Math.Clamp(zoom - Input.Wheel * AxisPerNotch * zoomSpeed, zoomMin, zoomMax);

        if (Input.Touches.Length == 1)
            Drag();
        if (Finger.WasLifted)
            ResetCameraLocks();

        targetPosition = Sprung(targetPosition);
        if (!IsHeld && !thisMoveBlocked)
            MoveCamera(targetPosition);
    }

    Vector2 Sprung(Vector2 point) => Maths.Lerp(point, Limits.Clamp(point), dynamicSpringTightness);

    void Pinch(Touch first, Touch second)
    {
        float distance = MathF.Max(1, Vector2.Distance(first.Position, second.Position));
        if (second.Phase == TouchPhase.Began || touchDistance == 0 || IsHeld)
            (thisMoveBlocked, touchDistance, touchStartZoom) = (true, distance, zoom);
        if (IsHeld)
            return;

        newDrag = true;
        float before = zoom;
        view.Size = Math.Clamp(touchStartZoom * touchDistance / distance, zoomMin, zoomMax);
        if (zoom >= before)
            return;
        var offCentre = (first.Position + second.Position) / Screen.Size - Vector2.One;
        MoveCamera(Sprung(Transform.Position + offCentre * (before - zoom) * zoomMoveScalar / zoom));
    }

    // The camera is pulled by the gap between the finger and a point that trails it, so it glides on a little after a swipe.
    void Drag()
    {
        if (newDrag)
            WatchForPickUp();
        if (!newDrag && !thisMoveBlocked && !IsHeld)
        {
            targetPosition = Transform.Position + dynamicDragSpeed * (prevMousePos - Finger.Position) / Screen.Size;
        }
        else if (gMC_Blocks.UIBlock)
        {
            thisMoveBlocked = true;
        }
        else
        {
            // Edge scrolling steers the camera during a blocked drag, and must keep the speed that it has gathered.
            velocity = moveBlockedExternally ? velocity : Vector2.Zero;
            (newDrag, targetPosition, prevMousePos) = (false, Transform.Position, Finger.Position);
        }
        prevMousePos = Maths.SmoothDamp(prevMousePos, Finger.Position, ref velocityDampener, PointerSmoothing);
    }
}
