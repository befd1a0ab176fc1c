namespace quib.wimsel;

/// <summary>The root of one zone: it tells its props when it comes and goes, reveals new items and counts the time spent in it.</summary>
public sealed class Section : SectionBase
{
    public enum STATE { IDLE, SHOWING, LIVE, HIDING }

    public STATE state;
    public ZONE zone;
    public bool revealNewItems = true;
    public TrackingObject? trackingObject;

    public static event Action<Section>? OnShowComplete, OnHideComplete;

    public void OnBeforeShow()
    {
        state = STATE.SHOWING;
        foreach (var prop in Props)
            prop.OnBeforeShow(zone);
    }

    public void OnShow()
    {
        state = STATE.LIVE;
        if (revealNewItems)
            Run(RevealNewItems());
        TrackSection();
        foreach (var prop in Props)
            prop.OnShow(zone);
        OnShowComplete.Announce(this);
    }

    public void OnBeforeHide()
    {
        state = STATE.HIDING;
        StopRoutines();
        foreach (var prop in Props)
            prop.OnBeforeHide(zone);
    }

    public void OnHide()
    {
        state = STATE.IDLE;
        foreach (var prop in Props)
            prop.OnHide(zone);
        Clear();
        OnHideComplete.Announce(this);
    }

    public void TrackSection() => Run(TrackSectionAndWait(1));

    public void CreateEndSession(bool value)
    {
        // Ending first keeps a second opening from being refused with a warning.
        Clear();
        if (value)
            trackingObject?.CreateSession();
    }

    /// <summary>Swaps the scene's counter for the one that the active child's statistics keep.</summary>
    public void LoadingCompleted()
    {
        if (trackingObject is not null)
            trackingObject = TrackingObject.RegisterTrackingObject(trackingObject);
    }

    public void Clear() => trackingObject?.EndSession();

    protected override void OnCreate()
    {
        if (!GMC_World.Instance.Exists())
            return;
        GMC_World.Instance.RegisterSectionManager(this);

        // Put away before it wakes, so that it is never the main camera for a moment.
        if (Owner.FindBelow<Camera>()?.Owner is { } camera)
        {
            camera.SetActive(false);
            camera.Destroy();
        }
    }

    protected override void OnWorldModeChange(Item.Time mode)
    {
        base.OnWorldModeChange(mode);
        if (state == STATE.LIVE && revealNewItems)
            Run(RevealNewItems());
    }

    protected override void OnOptionsEnterExitHandler(bool isEnter)
    {
        if (state == STATE.LIVE)
            CreateEndSession(!isEnter);
    }

    Steps TrackSectionAndWait(float delay)
    {
        yield return Wait.Seconds(delay);
        CreateEndSession(true);
        ZovAPI.LogScreen(zone.LowerName(), "Section");
    }

    public Steps RevealNewItems()
    {
        yield return Wait.Seconds(2);
        var store = ProfileManager.Instance;
        if (!store.HasPendingItems(zone))
            yield break;

        var pending = store.ReturnPendingItemsForZone(zone);
        int revealed = 0;
        foreach (var prop in Props)
            if (prop.item is { } item && pending.Contains(item) && (item.time == Item.Time.Both || item.time == GMC_World.Instance.mode))
                Run(prop.Reveal(0.3f * revealed++));

        // This leaves the mark in place for as long as any item, such as one held back for the night, is still new.
        store.ClearPendingZone(zone);
    }
}
