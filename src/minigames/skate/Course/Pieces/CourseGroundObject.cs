namespace quib.wimsel.dravo.skate;

/// <summary>Ground to ride on, flat or hilly.</summary>
public sealed class CourseGroundObject : CoursePieceObject
{
    public static event Action<CourseGroundObject>? OnEnterCollisionWithPlayer, OnExitCollisionWithPlayer;

    protected override void EnterCollisionWithPlayer() => OnEnterCollisionWithPlayer.Announce(this);
    protected override void ExitCollisionWithPlayer() => OnExitCollisionWithPlayer.Announce(this);
}
