namespace quib.wimsel;

/// <summary>Ties the slider on its object to the loudness of the game, and to the child's profile.</summary>
public sealed class SliderAudio : Component
{
    protected override void OnCreate()
    {
        var slider = Owner.Get<UiSlider>();
        slider.SetSilently(ZovAPI.ReturnProfilesVolume());
        slider.Changed += SetVolume;
        SetVolume(slider.Value);
    }

    static void SetVolume(float volume) => Audio.Volume = ProfileManager.Instance.Active.volume = volume;
}
