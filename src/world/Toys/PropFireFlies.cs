namespace quib.wimsel;

/// <summary>Lets its particles glow at night.</summary>
public sealed class PropFireFlies : Prop
{
    public override void OnWorldModeChange(Item.Time mode)
    {
        var swarm = Owner.Get<ParticleEmitter>();
        if (mode == Item.Time.Night)
            swarm.Play();
        else
            swarm.Stop();
    }
}
