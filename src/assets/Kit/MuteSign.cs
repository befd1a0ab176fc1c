using quib.sound;

namespace quib.wimsel.assets;

/// <summary>Makes an image show whether the game can be heard, whoever muted it and however.</summary>
public sealed class MuteSign(IPictured image, Picture heard, Picture muted) : Component
{
    protected override void OnLateUpdate()
    {
        var wanted = SoundManager.Instance.muted ? muted : heard;
        if (image.Picture != wanted)
            image.Picture = wanted;
    }
}
