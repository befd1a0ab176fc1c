using quib.sound;
using quib.wimsel.api;

namespace quib.wimsel.assets;

/// <summary>The mute button: on means muted. It silences the game and remembers that in the child's profile.</summary>
public sealed class ButtonAudio : ButtonToggle
{
    public override void Toggle(bool value)
    {
        base.Toggle(value);
        SoundManager.Instance.Mute(value);
        ZovAPI.ReturnCurrentProfile()?.muted = value;
    }

    protected override void OnCreate() => FollowProfile();

    // A mini-game opened on its own has its test profile only after its buttons have been created.
    protected override void OnStart() => FollowProfile();

    void FollowProfile() => Toggle(ZovAPI.ReturnCurrentProfile()?.muted ?? false);
}
