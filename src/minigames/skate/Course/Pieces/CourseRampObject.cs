namespace quib.wimsel.dravo.skate;

/// <summary>A ramp that throws the skater into the air. Being on one already counts as being in the air.</summary>
public sealed class CourseRampObject : CoursePieceObject
{
    /// <summary>The upward speed off the lip. It is the same at any pace, so the bones laid along the flight are always in reach.</summary>
    public float LaunchSpeed;

    public delegate void CollisionEvent(CourseRampObject piece);

    public static event CollisionEvent? OnEnterCollisionWithPlayer, OnExitCollisionWithPlayer;

    protected override void EnterCollisionWithPlayer() => OnEnterCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
    protected override void ExitCollisionWithPlayer() => OnExitCollisionWithPlayer.AnnounceWith(this, static (listener, piece) => listener(piece));
}
