/*
 * Each call starts a routine that spawns the effect at random points around the object, each with
 * its sound, and pauses for a random time after each one.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>Sets off a few fireworks around its object.</summary>
public sealed class FireworkController : Component
{
    public required Template particleEffect;

    /// <summary>The maximum itself is never drawn.</summary>
    public int burstNumberMin = 1, burstNumberMax = 6;

    public float xSpread = 4, ySpread = 2, burstDelayMin = 0.05f, burstDelayMax = 0.2f;
    public string soundID = "";

    public void HandleNewBurst() => Run(Burst());

    Steps Burst()
    {
        // The count is drawn once, before the first spawn: with the defaults 1 and 6, a burst has
        // one to five.
        for (int left = Rng.Range(burstNumberMin, burstNumberMax); left > 0; left--)
        {
            particleEffect.Spawn(Owner, Transform.Position + new Vector2(Rng.Range(-xSpread, xSpread), Rng.Range(-ySpread, ySpread)));
            SoundManager.Instance.PlayWithModulation(soundID, 0.15f);
            yield return Wait.Seconds(Rng.Range(burstDelayMin, burstDelayMax));
        }
    }
}
