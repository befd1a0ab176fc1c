/*
 * Maps the skater's moves to named states of the StateMachine on the same owner, which OnCreate
 * must fetch before anything is played. PlayerTricks picks the move and Player handles pausing.
 * Control also flows back: an air trick's clip calls FireTrickEvent, which Player relays as a
 * performed trick.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Chooses the skater's animation state.</summary>
public sealed class PlayerAnimator : Component
{
    public const string RIDING_ANIM_NAME = "AnimState_Cruise";
    public const string MANUAL_ANIM_MAME = "AnimState_Manual";
    public const string MANUAL_LOOP_ANIM_MAME = "AnimState_Manual_Loop";
    public const string INAIR_ANIM_MAME = "AnimState_MidAir";
    public const string GRINDING_ANIM_MAME = "AnimState_Grind";
    public const string RAILTRICK_ANIM_MAME = "AnimState_Grind_Manual";
    public const string KICKOFF_ANIM_NAME = "AnimState_KickOff";
    public const string STOP_ANIM_NAME = "AnimState_Stopping";
    public const string KICK_FLIP_ANIM_NAME = "AnimState_Kickflip";
    public const string SHOVE_IT_ANIM_NAME = "AnimState_Shoveit";

    /// <summary>
    /// PlayAirTrickAnimation picks from these at random; a state added here needs a clip that calls
    /// FireTrickEvent, or its trick will not count.
    /// </summary>
    readonly string[] airTricks = [KICK_FLIP_ANIM_NAME, SHOVE_IT_ANIM_NAME];
    StateMachine animator = null!;

    public event TrickEvent? OnTrickPerformed;

    public void PlayRideAnimation() => animator.Play(RIDING_ANIM_NAME);
    public void PlayManualAnimation() => animator.Play(MANUAL_ANIM_MAME);
    public void PlayInAirAnimation() => animator.Play(INAIR_ANIM_MAME);
    public void PlayGrindingAnimation() => animator.Play(GRINDING_ANIM_MAME);
    public void PlayRailTrickAnimation() => animator.Play(RAILTRICK_ANIM_MAME);
    public void PlayKickOffAnimation() => animator.Play(KICKOFF_ANIM_NAME);
    public void PlayStopAnimation() => animator.Play(STOP_ANIM_NAME);
    public void PlayAirTrickAnimation() => animator.Play(Rng.Pick(airTricks));

    /// <summary>
    /// Covers the manual and its loop. While it is true, PlayerTricks.Ride returns early, so a
    /// ground contact neither restarts the ride animation nor resets the combo.
    /// </summary>
    public bool CheckManualling() => animator.Current is MANUAL_ANIM_MAME or MANUAL_LOOP_ANIM_MAME;

    /// <summary>Called by an air trick's clip at the moment that it counts.</summary>
    public void FireTrickEvent() => OnTrickPerformed.AnnounceWith(static listener => listener());

    /// <summary>
    /// Speed 0 holds the current state where it is, and 1 lets it carry on.
    /// </summary>
    public void Freeze(bool frozen) => animator.Speed = frozen ? 0 : 1;

    protected override void OnCreate() => animator = Owner.Get<StateMachine>();
}
