namespace quib.wimsel;

/// <summary>Plays the song or story that is dropped on it. A song sets the world dancing.</summary>
public sealed class PropRadio : PropSelector, IDropHandler
{
    public enum STATE { IDLE, PLAYING, PAUSED }

    public STATE state;
    public required ButtonPlayStop playStopButton;

    /// <summary>The tag that a dropped object must have.</summary>
    public string compatibleTags = "";

    Item? currentItem;
    int currentSound;

    /// <summary>Follows the track to its end.</summary>
    Routine? currentWait;

    /// <summary>The notes that fly while the world dances.</summary>
    ParticleEmitter pe = null!;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged is { } dragged && dragged.Tag == compatibleTags)
            DroppedInside(dragged);
    }

    public void DroppedInside(SceneObject dropItem)
    {
        if (dropItem.Find<PropIcon>() is not { item: { } track } icon)
            return;
        track.pending = false;
        if (PlayTrack(track))
            icon.itemSelector.RemoveProp(icon, animate: true);
    }

    /// <summary>Starts a track in place of the current one, and says whether it could.</summary>
    public bool PlayTrack(Item track)
    {
        // A second track still in another finger keeps its way to the radio shown.
        if (!HoldsAnother)
            prompt?.SetEnabled(false);
        int playing = currentSound;
        var wait = Run(PlayTrackAndWait(track));
        if (currentSound == playing)
            return false;
        currentWait?.Stop();
        currentWait = wait;
        return true;
    }

    public void CancelCurrentTrack()
    {
        currentWait?.Stop();
        currentWait = null;
        state = STATE.IDLE;
        playStopButton.Toggle(false);
        playStopButton.Owner.SetActive(false);
        SoundManager.Instance.Stop(currentSound, 0);

        // A party is the music note's to end.
        if (GMC_World.Instance.OrNone()?.worldEvent != GMC_World.EVENT.PARTY)
            ChangeWorldEvent(GMC_World.EVENT.NONE);
    }

    public static void ChangeWorldEvent(GMC_World.EVENT worldEvent)
    {
        if (GMC_World.Instance.Exists())
            GMC_World.Instance.ChangeEvent(worldEvent);
    }

    public override void OnWorldModeChange(Item.Time mode)
    {
        if (state != STATE.IDLE)
            CancelCurrentTrack();
    }

    public override void OnWorldEventChange(GMC_World.EVENT worldEvent)
    {
        if (worldEvent == GMC_World.EVENT.DANCING)
            pe.Play();
        else
            pe.Stop();
        if (worldEvent == GMC_World.EVENT.PARTY && state == STATE.PLAYING)
            Hold();
    }

    protected override void OnCreate()
    {
        pe = Owner.FindBelow<ParticleEmitter>()!;
        playStopButton.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playStopButton.OnAction += OnActionHandler;

        // Routines end when the radio is put away, but the track plays on; it is followed again here.
        if (state != STATE.IDLE && currentWait is not { IsRunning: true })
            currentWait = Run(FollowTrack());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playStopButton.OnAction -= OnActionHandler;
    }

    // The voice itself says how far the track has got, so pauses need no bookkeeping.
    Steps PlayTrackAndWait(Item track)
    {
        var sounds = SoundManager.Instance;
        int sound = sounds.Has("s_" + track.rowID) ? sounds.Play("s_" + track.rowID) : 0;
        if (sound == 0)
            yield break;
        sounds.Stop(currentSound, 0);
        (currentItem, currentSound) = (track, sound);
        playStopButton.Owner.SetActive(true);
        Go("radioPlay");
        yield return Wait.For(FollowTrack());
    }

    Steps FollowTrack()
    {
        while (SoundManager.Instance.FindAudioSourcePair(currentSound)?.audioSource is { } voice)
        {
            if (voice.IsPlaying)
                playStopButton.UpdateProgress(voice.Position / voice.Clip!.Length);
            yield return Wait.Frame;
        }
        CancelCurrentTrack();
    }

    void OnActionHandler(bool play)
    {
        if (state == STATE.PAUSED)
            Go("radioResume");
        else if (state == STATE.PLAYING)
        {
            Hold();
            ZovAPI.LogEvent("radioPause", "track", currentItem!.rowID);
            ChangeWorldEvent(GMC_World.EVENT.NONE);
        }
    }

    void Go(string eventName)
    {
        state = STATE.PLAYING;
        playStopButton.Toggle(true);
        SoundManager.Instance.Pause(currentSound, false);
        ZovAPI.LogEvent(eventName, "track", currentItem!.rowID);

        if (currentItem.type == "song")
            ChangeWorldEvent(GMC_World.EVENT.DANCING);
    }

    void Hold()
    {
        state = STATE.PAUSED;
        playStopButton.Toggle(false);
        SoundManager.Instance.Pause(currentSound, true);
    }
}
