/*
 * Passes the activity's pause and resume on to the emitter beside it, looked up at each event.
 */
namespace quib.wimsel.harvest;

/// <summary>Freezes the particles on its object while the game is paused.</summary>
public sealed class PauseParticles : Component
{
    protected override void OnEnable()
    {
        Activity.OnPause += Activity_OnPause;
        Activity.OnResume += Activity_OnResume;
    }

    /// <summary>
    /// The events are static and would go on calling a disabled component.
    /// </summary>
    protected override void OnDisable()
    {
        Activity.OnPause -= Activity_OnPause;
        Activity.OnResume -= Activity_OnResume;
    }

    void Activity_OnPause(Activity activity) => Owner.Get<ParticleEmitter>().Pause();

    void Activity_OnResume(Activity activity)
    {
        // An emitter that isn't paused is left as it is.
        if (Owner.Get<ParticleEmitter>() is { IsPaused: true } particles)
            particles.Play();
    }
}
