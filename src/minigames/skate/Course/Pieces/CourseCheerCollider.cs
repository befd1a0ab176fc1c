namespace quib.wimsel.dravo.skate;

/// <summary>Greets the passing skater with a call, and sets off the effects and the figures under it.</summary>
public sealed class CourseCheerCollider(string? sound = null) : CourseEventCollider
{
    public const string Trigger = "cheer";

    protected override void PlayerEnteredCollider()
    {
        if (sound is not null && !SkateCoach.IsSpeaking)
            SoundManager.Instance.Play(sound, weight: 1);
        foreach (var child in Owner.Children)
        {
            child.Find<ParticleEmitter>()?.Play();
            child.Find<StateMachine>()?.Trigger(Trigger);
        }
    }
}
