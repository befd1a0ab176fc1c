using static quib.wimsel.dravo.skate.CollisionManager;

namespace quib.wimsel.dravo.skate;

public delegate void PlayerEvent();

/// <summary>The skater. He only ever moves up and down; what a press does depends on what is under his wheels.</summary>
public sealed class Player : PausableComponent
{
    /// <summary>From the bottom of the wheels up to his position.</summary>
    public const float RideHeight = 1;

    /// <summary>The upward force of an ollie, which acts for one physics step.</summary>
    public float jumpForce;

    PlayerParticles playerParticles = null!;

    public event PlayerEvent? OnTrickPerformed, OnGrounded;

    public PlayerControls Controls { get; private set; } = null!;
    public PlayerAnimator Animator { get; private set; } = null!;
    public PlayerTricks Tricks { get; private set; } = null!;
    public CollisionManager CollisionManager { get; private set; } = null!;
    public Body Body => field ??= Owner.Get<Body>();

    public static bool Owns(Collider collider) => collider.Owner.Find<Player>() is not null;

    /// <summary>The skater of the game that a component belongs to. During a replay two games are loaded at once.</summary>
    public static Player InSceneOf(Component component) =>
        component.Owner.FindAbove<DravoSkateGameController>()!.Owner.FindBelow<Player>()!;

    protected override void OnCreate()
    {
        (Controls, Tricks, CollisionManager) = (Owner.Get<PlayerControls>(), Owner.Get<PlayerTricks>(), Owner.Get<CollisionManager>());
        (Animator, playerParticles) = (Owner.FindBelow<PlayerAnimator>()!, Owner.FindBelow<PlayerParticles>()!);

        // These are all his own parts, and go when he does.
        Controls.InputUp += DoActionOnActionInputUp;
        Controls.InputHeld += DoActionOnActionInputHeld;
        CollisionManager.OnCollisionStateChanged += DoActionOnCollisionStateChange;
        Tricks.OnTrickPerformed += TrickEvent;
        Tricks.OnGrounded += GroundedEvent;
        Animator.OnTrickPerformed += TrickEvent;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DravoSkateGameController.OnCourseStarted += Go;
        CourseFinishCollider.OnPlayerEntered += Stop;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DravoSkateGameController.OnCourseStarted -= Go;
        CourseFinishCollider.OnPlayerEntered -= Stop;
    }

    protected override void IPaused(Activity activity) => Freeze(true);

    protected override void IResumed(Activity activity) => Freeze(false);

    void Freeze(bool frozen)
    {
        Body.Simulated = !frozen;
        Animator.Freeze(frozen);
        Tricks.Hush(frozen);
        playerParticles.Freeze(frozen);
    }

    void TrickEvent() => OnTrickPerformed.AnnounceWith(static listener => listener());

    void GroundedEvent() => OnGrounded.AnnounceWith(static listener => listener());

    void Go() => Tricks.KickOff(this);

    void Stop() => Tricks.SkidStop(this);

    void DoActionOnActionInputUp()
    {
        if (CollisionManager.CurrentState == CollisionState.InAir)
            Tricks.KickFlip(this);
        else
            Tricks.Ollie(this);
    }

    void DoActionOnActionInputHeld()
    {
        if (CollisionManager.CurrentState == CollisionState.OnRail)
            Tricks.NoseGrind(this);
        else if (CollisionManager.CurrentState == CollisionState.OnGround)
            Tricks.Manual(this);
    }

    void DoActionOnCollisionStateChange(CollisionState state)
    {
        playerParticles.UpdateParticlesPerCollisionState(state);

        // A jump made on the finish line must not replace the skid with a mid-air pose that no landing would end.
        if (!Controls.CanControl)
            return;
        switch (state)
        {
            case CollisionState.InAir: Tricks.InAir(this); break;
            case CollisionState.OnRail: Tricks.Grind(this); break;
            case CollisionState.OnGround: Tricks.Ride(this); break;
        }
    }
}
