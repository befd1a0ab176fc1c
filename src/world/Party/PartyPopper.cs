namespace quib.wimsel;

/// <summary>Goes off with a bang, at a tilt of its own.</summary>
public sealed class PartyPopper : Component
{
    protected override void OnCreate()
    {
        Transform.LocalRotation += Rng.Range(-45, 46);
        SoundManager.Instance.Play("s_sfx_popper");
    }
}
