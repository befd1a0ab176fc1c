/*
 * Starts its owner's emitter when the mode turns to night and stops it for any other mode.
 */
namespace quib.wimsel;

/// <summary>Lets its particles glow at night.</summary>
public sealed class PropFireFlies : Prop
{
    public override void OnWorldModeChange(Item.Time mode)
    {
        var pe = Owner.Get<ParticleEmitter>();
        if (mode == Item.Time.Night)
            pe.Play();
        else
            pe.Stop();
    }
}
