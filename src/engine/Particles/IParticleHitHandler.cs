namespace quib.engine;

/// <summary>Hears of each particle that hits a collider on its object; see <see cref="ParticleEmitter.Hits"/>.</summary>
public interface IParticleHitHandler
{
    void OnParticleHit(ParticleEmitter emitter);
}
