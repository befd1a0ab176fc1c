namespace quib.wimsel.dravo.skate;

/// <summary>Particles of the background, and how many times slower than the course they pass.</summary>
public sealed record ScrollingBackgroundParticle(ParticleEmitter particleSystem, float scrollSpeedModifier)
{
    public void SetHorizontalVelocity(float speed) => particleSystem.VelocityX = speed / scrollSpeedModifier;
}
