namespace quib.wimsel.morvs.salon;

// Cutting, and what falls from it.
public sealed partial class Hair
{
    /// <summary>A trim of this share of the length or less leaves no piece worth dropping.</summary>
    const float SmallestPiece = 0.1f;

    public delegate void OnHairCutDelegate(Hair hair, float cutValue);

    public event OnHairCutDelegate? OnPreHairCut, OnHairCut;

    /// <summary>The strand is about to leave its tuft.</summary>
    public event Action? OnShed;

    /// <summary>Takes a share of the length off the tip.</summary>
    public void CutHair(float value, bool spawnParticles)
    {
        if (value > SmallestPiece && hairSystem?.cutHairPool is { canGenerateItem: true } pieces)
            pieces.GenerateItem(false)!.Get<HairCut>().Fall(Line, value, pieces);
        if (spawnParticles && hairSystem?.cutHairParticlePool is { canGenerateItem: true } puffs)
            hairSystem.Run(ThrowClippings(puffs, Transform.ToWorld(_spline.PointAt(1 - value)), GetColour(1 - value)));

        OnPreHairCut.AnnounceWith(listener => listener(this, value));
        length *= 1 - value;
        OnHairCut.AnnounceWith(listener => listener(this, value));
    }

    public void Shed() => OnShed.Announce();

    static Steps ThrowClippings(ObjectPool pool, Vector2 from, Color colour)
    {
        var clippings = pool.GenerateItem(false)!.Get<ParticleEmitter>();
        (clippings.Transform.Position, clippings.Color) = (from, colour);
        clippings.Play();
        while (clippings.IsAlive)
            yield return Wait.Frame;
        pool.RecycleItem(clippings.Owner);
    }
}
