namespace quib.wimsel.morvs.salon;

// A stroke: from the press, through the drag, to the release.
public sealed partial class HairSystem
{
    public enum MODE { Idle, Brushing, Cutting, Clippers, Growing, Curling, Straightening, Painting, Dynamics }

    public enum DRAG_STATE { Idle, DraggingEnabled }

    public delegate void HairSystemDelegate(HairSystem hairSystem);

    /// <summary>The speed, in pixels a frame, at which a tool has its greatest reach and strength.</summary>
    public float minDragDistance = 50;

    public Vector2 minMaxAreaEffect = new(0.5f, 3), minMaxEffectAmount = new(10, 150);
    public float activeHairDrag = 20, inActiveHairDrag = 200;

    /// <summary>The paint.</summary>
    public Color color = Color.White;

    /// <summary>The layers of whatever may lie under the finger without keeping it from the hair.</summary>
    public Layers mask = Layers.Default;

    readonly List<Hair> _modifiedHairs = [];
    Vector2 _lastPointerPos, _startPointerPosWorld, _currentPointerPosWorld;
    float _dragStartTime;
    bool _isDirty;

    public event HairSystemDelegate? OnModeChange, OnHairUpdateStart, OnHairUpdateEnd;

    /// <summary>Raised late in every frame in which a tool changed the hair.</summary>
    public event HairSystemDelegate? OnHairUpdate;

    /// <summary>The tool in hand.</summary>
    public MODE mode
    {
        get;
        set
        {
            if (field == value)
                return;

            // A second finger can change the tool in the middle of a stroke, whose sound would then never be stopped.
            EndStroke();
            field = value;
            OnModeChange.AnnounceWith(listener => listener(this));
        }
    }

    public DRAG_STATE dragState { get; private set; }

    /// <summary>How far the tool reaches in this frame, in world units.</summary>
    public float effectArea { get; private set; } = 1;

    public float effectAmount { get; private set; }

    /// <summary>Stops the hair where the tool has left it.</summary>
    public void KillVelocity()
    {
        foreach (var hair in _modifiedHairs)
            foreach (var link in hair.hairControllers)
            {
                link.rigidBody.Drag = inActiveHairDrag;
                link.rigidBody.Stop();
            }
        _modifiedHairs.Clear();
    }

    protected override void OnUpdate()
    {
        if (ScreenInput.Down(mask))
            BeginStroke();
        if (dragState != DRAG_STATE.DraggingEnabled)
            return;

        float speed = Vector2.Distance(Input.MousePosition, _lastPointerPos) / minDragDistance;
        effectArea = Maths.Lerp(minMaxAreaEffect.X, minMaxAreaEffect.Y, speed);
        effectAmount = Maths.Lerp(minMaxEffectAmount.X, minMaxEffectAmount.Y, speed);
        (_lastPointerPos, _currentPointerPosWorld) = (Input.MousePosition, ScreenInput.WorldPosition);

        if (ScreenInput.Up())
            EndStroke();
        else
            ApplyTool();
    }

    protected override void OnLateUpdate()
    {
        if (_isDirty && dragState == DRAG_STATE.DraggingEnabled)
            OnHairUpdate.AnnounceWith(this, static (listener, hair) => listener(hair));
        _isDirty = false;
    }

    /// <summary>Starts or ends the tracking of a stroke. Either way the hair stops where it is.</summary>
    public void ChangeDragState(DRAG_STATE state)
    {
        if (state == DRAG_STATE.DraggingEnabled)
            _dragStartTime = Clock.Time;
        else
            _lastPointerPos = Vector2.Zero;
        KillVelocity();
        dragState = state;
    }

    void BeginStroke()
    {
        EndStroke();
        _lastPointerPos = Input.MousePosition;
        _startPointerPosWorld = _currentPointerPosWorld = ScreenInput.WorldPosition;
        ChangeDragState(DRAG_STATE.DraggingEnabled);
        OnHairUpdateStart.AnnounceWith(listener => listener(this));
    }

    void EndStroke()
    {
        if (dragState == DRAG_STATE.Idle)
            return;
        ChangeDragState(DRAG_STATE.Idle);
        OnHairUpdateEnd.AnnounceWith(listener => listener(this));
    }
}
