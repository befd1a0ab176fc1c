/*
 * Drives three emitters from two sources: the collision state, handed over by Player, decides what
 * plays, and the course speed sets how fast the particles drift. The last state is remembered,
 * both to recognise a landing and to restart the right streams after a pause.
 */
using static quib.wimsel.dravo.skate.CollisionManager;

namespace quib.wimsel.dravo.skate;

/// <summary>The sparks of a grind, the dust of a landing and the speed lines.</summary>
public sealed class PlayerParticles : Component
{
    public required ParticleEmitter grindParticles, ridingParticles, landingParticles;

    /// <summary>Speed lines a second, by the speed of the course.</summary>
    public required Curve speedLineRate;

    /// <summary>
    /// Starts as OnGround, the enum's first value, so a first contact with the ground raises no
    /// dust.
    /// </summary>
    CollisionState state;

    public void UpdateParticlesPerCollisionState(CollisionState next)
    {
        // Must run before state is overwritten. The state is announced for every contact, so
        // OnGround followed by OnGround, as when rolling between pieces, must not count as a
        // landing.
        if (state == CollisionState.InAir && next == CollisionState.OnGround)
        {
            landingParticles.Play();
            SoundManager.Instance.Play(SkateSounds.Landing, weight: 2);
        }
        state = next;
        PlayStreams();
    }

    public void Freeze(bool frozen)
    {
        // Resuming goes by the remembered state, so the sparks return only if he is on a rail.
        if (!frozen)
        {
            PlayStreams();
            return;
        }
        grindParticles.Pause();
        ridingParticles.Pause();
    }

    protected override void OnEnable()
    {
        CourseSpeedController.OnCourseScrolling += SetParticleSpeeds;
        DravoSkateGameController.OnCourseEnded += StopParticleScrolls;
    }

    protected override void OnDisable()
    {
        CourseSpeedController.OnCourseScrolling -= SetParticleSpeeds;
        DravoSkateGameController.OnCourseEnded -= StopParticleScrolls;
    }

    void PlayStreams()
    {
        PlayGrindParticles(state == CollisionState.OnRail);
        PlaySpeedLineParticles(true);
    }

    void PlayGrindParticles(bool play) => Play(grindParticles, play);

    void PlaySpeedLineParticles(bool play) => Play(ridingParticles, play);

    static void Play(ParticleEmitter particles, bool play)
    {
        if (play)
            particles.Play();
        else
            particles.Stop();
    }

    /// <summary>
    /// At speed 6 the speed lines get a VelocityX of -4 and the landing dust -3.
    /// </summary>
    void SetParticleSpeeds(float speed)
    {
        (ridingParticles.VelocityX, ridingParticles.Rate) = (speed / -1.5f, speedLineRate.Evaluate(speed));
        landingParticles.VelocityX = -speed / 2;
    }

    void StopParticleScrolls() => SetParticleSpeeds(0);
}
