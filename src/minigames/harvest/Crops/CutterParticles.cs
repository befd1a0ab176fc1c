namespace quib.wimsel.harvest;

/// <summary>Sprays from the cutter with every crop of one type that it takes, and dies down in between.</summary>
public sealed class CutterParticles(ParticleEmitter ps, CropItem.Type type) : Component
{
    /// <summary>Particles a second, just after a cut.</summary>
    public float maxParticles = 100;

    protected override void OnEnable() => CropItem.OnCollected += CutItem_OnCollected;

    protected override void OnDisable() => CropItem.OnCollected -= CutItem_OnCollected;

    protected override void OnLateUpdate() => SetEmissionRate(ps.Rate * 0.9f);

    void SetEmissionRate(float emissionRate) => ps.Rate = emissionRate;

    void CutItem_OnCollected(CropItem cropItem)
    {
        if (cropItem.type == type)
            SetEmissionRate(maxParticles);
    }
}
