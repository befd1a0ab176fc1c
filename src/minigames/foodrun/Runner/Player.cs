namespace quib.wimsel.pumbfoodrun;

/// <summary>The runner. He stays at one x while the platforms slide by; a press is a jump, and holding it lifts him higher.</summary>
public sealed partial class Player : Component
{
    /// <summary>Landing is any time in the air after the lift; Falling means that the run is lost.</summary>
    public enum STATE { Idle, Grounded, Jumping, Landing, Falling }

    const float Lift = 50;

    public STATE state;

    /// <summary>The layers of the interface through which a press still counts.</summary>
    public Layers inputMask;

    public float jumpForce = 500;
    public int maxJumps = 2;
    public float jumpHoldTime = 1;

    /// <summary>The jumps since he last landed.</summary>
    public int jumpCount;

    Body _rigidbody = null!;
    Skeleton _skeletonAnimation = null!;
    STATE lastState;
    float startJumpTime;
    bool _isPaused;

    public event Action? Jumped, Landed;

    public void ResetPlayer()
    {
        Loop("side_idle");
        _rigidbody.Halt();
        _rigidbody.Rotation = 0;
        SetAllCollidersStatus(true);
        state = STATE.Idle;
    }

    public void SetAllCollidersStatus(bool value) => Owner.FindAllBelow<Collider>().ForEach(collider => collider.Enabled = value);

    protected override void OnCreate()
    {
        _rigidbody = Owner.Get<Body>();
        _skeletonAnimation = Owner.FindBelow<Skeleton>(includeInactive: true)!;
    }

    protected override void OnStart() => ResetPlayer();

    protected override void OnEnable()
    {
        GMC_Main.OnPause += OnPause;
        GMC_Main.OnResume += OnResume;
    }

    protected override void OnDisable()
    {
        GMC_Main.OnPause -= OnPause;
        GMC_Main.OnResume -= OnResume;
    }

    protected override void OnUpdate()
    {
        if (state is STATE.Idle or STATE.Falling || _isPaused)
            return;

        if (InputUp())
            Drop();
        if (InputDown() && (state == STATE.Grounded || (state == STATE.Landing && jumpCount > 0 && jumpCount < maxJumps)))
            Jump();
        if (state is STATE.Jumping or STATE.Landing)
            RotateOnVerlocity();
    }

    protected override void OnPhysicsStep()
    {
        if (state is STATE.Idle or STATE.Falling || _isPaused)
            return;

        if (state == STATE.Jumping)
            AddLift();
        else if (!IsGrounded() || IsTakingOff)
            Drop();
        else if (state == STATE.Landing)
            Land();

        NormalizeSlope();
        lastState = state;
    }

    bool InputDown() => Input.MousePressed
        ? EventSystem.UiAt(Input.MousePosition) is not { } hit || inputMask.Overlaps(hit.Layer)
        : Input.WasPressed(Key.Space);

    static bool InputUp() => Input.MouseReleased || Input.WasReleased(Key.Space);

    void Jump()
    {
        bool first = jumpCount++ == 0;
        _skeletonAnimation.Set(0, first ? "side_jump" : "side_double_jump");
        SoundManager.Instance.Play(first ? "s_sfx_jump" : "s_sfx_jump_double");
        _rigidbody.Halt();
        _rigidbody.AddForce(new(0, jumpForce));
        (state, startJumpTime, fallChecking) = (STATE.Jumping, Clock.Time, false);
        Jumped.Announce();
    }

    void AddLift()
    {
        float spent = (Clock.Time - startJumpTime) / jumpHoldTime;
        _rigidbody.AddForce(new(0, Maths.Lerp(Lift, 0, spent)));
        if (spent > 1)
            (state, fallChecking) = (STATE.Landing, false);
    }

    void Drop()
    {
        state = STATE.Landing;
        Loop("side_falling");
        FallCheck();
    }

    void Land()
    {
        (state, jumpCount, fallChecking) = (STATE.Grounded, 0, false);
        Loop("side_run");
        // Letting go of a press while he runs takes him through Landing too, but only between two steps.
        if (lastState != STATE.Grounded)
            Landed.Announce();
    }

    void Loop(string clip)
    {
        if (_skeletonAnimation.Current(0)?.Name != clip)
            _skeletonAnimation.Set(0, clip, loop: true);
    }

    // The whole body is taken out of time: with only its speed and weight zeroed, a jump made in this very frame would still push it.
    void OnPause() => (_rigidbody.Simulated, _skeletonAnimation.TimeScale, _isPaused) = (false, 0, true);

    void OnResume() => (_rigidbody.Simulated, _skeletonAnimation.TimeScale, _isPaused) = (true, 1, false);
}
