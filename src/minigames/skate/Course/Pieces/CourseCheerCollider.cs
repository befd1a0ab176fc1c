using quib.sound;

namespace quib.wimsel.dravo.skate;

/// <summary>Greets the passing skater with a call, with the effects under it, or with both.</summary>
public sealed class CourseCheerCollider(string? sound = null) : CourseEventCollider
{
    protected override void PlayerEnteredCollider()
    {
        if (sound is not null && !SkateCoach.IsSpeaking)
            SoundManager.Instance.Play(sound, weight: 1);
        foreach (var child in Owner.Children)
            child.Find<ParticleEmitter>()?.Play();
    }
}
