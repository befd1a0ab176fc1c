/*
 * Each event handler records one condition and then calls Settle, which alone decides what should
 * sound and starts or stops it. Nothing plays until a zone has been fully shown, so the mode
 * change sent while the world loads makes no sound.
 */
namespace quib.wimsel;

/// <summary>Plays the tune for the time of day and year once the world has opened, and gives way to the radio and to parties.</summary>
public sealed class WorldMusic : Component
{
    /// <summary>
    /// Kept here because the world's own mode still holds the old value while OnModeChange is being
    /// raised.
    /// </summary>
    Item.Time mode = Item.Time.Day;
    bool opened, hushed;
    string? playing;

    /// <summary>
    /// Night comes before the season, so a winter night has the night tune.
    /// </summary>
    string Tune => "s_music_world_loop_" + (mode == Item.Time.Night ? "night" : ProfileManager.isSeason(SEASON.Winter) ? "winter" : "day");

    protected override void OnEnable()
    {
        Section.OnShowComplete += OnZoneShown;
        GMC_World.OnModeChange += OnModeChange;
        GMC_World.OnEventChange += OnEventChange;
        Speech.OnStory += OnStory;
    }

    protected override void OnDisable()
    {
        Section.OnShowComplete -= OnZoneShown;
        GMC_World.OnModeChange -= OnModeChange;
        GMC_World.OnEventChange -= OnEventChange;
        Speech.OnStory -= OnStory;
    }

    void OnZoneShown(Section section)
    {
        opened = true;
        Settle();
    }

    void OnModeChange(Item.Time time)
    {
        mode = time;
        Settle();
    }

    void OnEventChange(GMC_World.EVENT worldEvent)
    {
        hushed = worldEvent != GMC_World.EVENT.NONE;
        Settle();
    }

    void OnStory(bool telling) => Settle();

    void Settle()
    {
        // Speech updates IsTellingStory before it raises OnStory, so the flag is current here.
        string? wanted = opened && !hushed && !Speech.IsTellingStory ? Tune : null;
        // The same tune wanted twice is left running instead of starting again.
        if (wanted == playing)
            return;
        if (playing is not null)
            SoundManager.Instance.Stop(playing, 1);
        playing = wanted;
        if (wanted is not null)
            SoundManager.Instance.Play(wanted, delay: 1.5f);
    }
}
