/*
 * On a press, plays the emitter below its owner, if there is one, and the sound either way.
 */
namespace quib.wimsel;

/// <summary>Sparkles when it is touched.</summary>
public sealed class PlayParticlesOnTouch : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        Owner.FindBelow<ParticleEmitter>()?.Play();
        SoundManager.Instance.Play("s_sfx_generic_sparkle");
    }
}
