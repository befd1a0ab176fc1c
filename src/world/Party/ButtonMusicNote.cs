namespace quib.wimsel;

/// <summary>A note that plays the music for the time of day: once for each touch, or as a party that the next touch ends.</summary>
public sealed class ButtonMusicNote : Prop, IPointerDownHandler
{
    public sealed record MusicSound(string soundID, Item.Time time);

    public Item.Time mode = Item.Time.Day;
    public List<MusicSound> musicSounds = [];
    public bool toggle;
    public Skeleton? skeletonAnimation;

    /// <summary>Played on every touch.</summary>
    public string animationID = "";

    /// <summary>Runs while the party is on.</summary>
    public ParticleEmitter? particleSystem;

    bool _isEnabled;

    public string? returnSoundIdForTime(Item.Time time) =>
        musicSounds.Find(sound => sound.time == Item.Time.Both || sound.time == time)?.soundID;

    public void OnPointerDown(PointerEvent pointer)
    {
        skeletonAnimation?.Set(0, animationID);
        if (returnSoundIdForTime(mode) is not { } sound)
            return;
        if (!toggle)
        {
            SoundManager.Instance.Play(sound);
            return;
        }

        SwitchParty(!_isEnabled);
    }

    public override void OnWorldModeChange(Item.Time mode)
    {
        bool wasPlaying = _isEnabled;
        SetPlaying(false);
        this.mode = mode;
        SetPlaying(wasPlaying);
    }

    /// <summary>Gives way to the radio, which then has the world's event to itself.</summary>
    public override void OnWorldEventChange(GMC_World.EVENT worldEvent)
    {
        if (worldEvent == GMC_World.EVENT.DANCING)
            SetPlaying(false);
    }

    void SwitchParty(bool value)
    {
        SetPlaying(value);
        GMC_World.Instance.ChangeEvent(value ? GMC_World.EVENT.PARTY : GMC_World.EVENT.NONE);
    }

    void SetPlaying(bool value)
    {
        if (value == _isEnabled || returnSoundIdForTime(mode) is not { } sound)
            return;
        _isEnabled = value;
        if (value)
        {
            particleSystem?.Play();
            SoundManager.Instance.Play(sound);
        }
        else
        {
            particleSystem?.Stop();
            SoundManager.Instance.Stop(sound, 0);
        }
    }
}
