namespace quib.wimsel.tresks.blocks;

/// <summary>Brings the speaker on its object up from silence. The sound manager does not own it, so it follows the mute itself.</summary>
public sealed class MusicFadeIn : Component
{
    /// <summary>Volume a second.</summary>
    public float fadeInSpeed;

    Speaker audio = null!;

    protected override void OnCreate()
    {
        audio = Owner.Get<Speaker>();
        audio.Volume = 0;
    }

    protected override void OnUpdate()
    {
        audio.Volume += Clock.Delta * fadeInSpeed;
        audio.Muted = SoundManager.Instance.muted;
    }
}
