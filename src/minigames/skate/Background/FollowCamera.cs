/*
 * Eases the camera towards the player, keeping the distance between them that was measured at
 * creation. A bolt sets boostOffset, which moves the target back along X and then shrinks towards
 * zero, so the camera lags and catches up.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Follows the skater, and falls behind for a moment when a bolt shoots him forward.</summary>
public sealed class FollowCamera : PausableComponent
{
    /// <summary>The share of the way that it catches up in a second.</summary>
    public float Damp;

    /// <summary>
    /// How far back, in world units, a bolt puts the target.
    /// </summary>
    public float boostClamp = 10;

    Transform player = null!;
    Vector2 offset;
    float boostOffset;
    bool doFollow = true;

    protected override void OnCreate()
    {
        player = Player.InSceneOf(this).Transform;
        offset = player.Position - Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Collectable.OnPickedUp += Collectable_OnPickedUp;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Collectable.OnPickedUp -= Collectable_OnPickedUp;
    }

    protected override void OnUpdate()
    {
        // The decay waits during a pause as well, so a boost goes on afterwards from where it was.
        if (!doFollow)
            return;
        DecayBoostOffset();
        DoFollow(player.Position - new Vector2(boostOffset, 0));
    }

    protected override void IPaused(Activity activity) => doFollow = false;

    protected override void IResumed(Activity activity) => doFollow = true;

    /// <summary>
    /// With Damp 5 and a frame of 0.02 seconds a tenth goes each time: 10, 9, 8.1.
    /// </summary>
    void DecayBoostOffset() => boostOffset = Maths.Lerp(boostOffset, 0, Damp * Clock.Delta);

    void DoFollow(Vector2 position) => Transform.Position = new(GetLerpedX(position.X - offset.X), GetLerpedY(position.Y - offset.Y));

    float GetLerpedX(float target) => Maths.Lerp(Transform.Position.X, target, Damp * Clock.Delta);

    float GetLerpedY(float target) => Maths.Lerp(Transform.Position.Y, target, Damp * Clock.Delta);

    void Collectable_OnPickedUp(Collectable collectable)
    {
        // Set and not added, so bolts in quick succession never put the target further back than
        // boostClamp.
        if (collectable.DoSpeedBoost)
            boostOffset = boostClamp;
    }
}
