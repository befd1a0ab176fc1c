namespace quib.wimsel;

/// <summary>A tray: it shows an icon for each item that the child owns of its site and zone, for the current time of day.</summary>
public sealed class ItemSelector : Component, IPointerDownHandler
{
    public delegate void ItemSelectorEvent(PropIcon propIcon, ItemSelector itemSelector);

    const float SwapSeconds = 0.25f;

    public SITE site;
    public ZONE zone;

    /// <summary>What is said when the empty tray is touched.</summary>
    public string promptSound = "";

    public bool playPromptOnItemRemoved;
    public bool switchItemsOnModeChange = true;
    public required Template<PropIcon> propIcon;

    /// <summary>The parent of the places and of the icons' holders.</summary>
    public required SceneObject grid;

    public required List<Transform> places;

    /// <summary>All icons, in order of arrival.</summary>
    public readonly List<PropIcon> propIcons = [];

    public List<PropIcon> currentPropIcons = [];
    public Item.Time worldMode = Item.Time.Day;

    Routine? swapping;

    public event ItemSelectorEvent? OnPropIconDragStart, OnPropIconDragEnd;

    /// <summary>The most icons for each time of day; one more pushes the oldest out, and out of the profile.</summary>
    public int maxItems => places.Count;

    public void AddProp(Item item, bool showAchievement = false)
    {
        if (item.site != site || item.zone != zone)
            return;
        if (item.time == Item.Time.Both)
            item.time = Item.Time.Day;

        var icon = propIcon.Spawn(new SceneObject("prop_icon_trans").Spawn(grid));
        (icon.Owner.Name, icon.Owner.Tag, icon.itemSelector) = ("icon_" + item.rowID, DropArea.DropElement, this);
        icon.Set(item);
        var drag = icon.Owner.Get<Drag>();
        drag.OnDragStart += (_, _) => OnDragStart(icon);
        drag.OnDragEnd += (_, _) => OnDragEnd(icon);
        propIcons.Add(icon);

        // Pulling an icon out of the child's hand would leave its prop's prompts up, and a gift for good is never given up.
        if (FilterListByMode(item.time) is var peers && peers.Count > maxItems)
            Discard(peers.Find(peer => !peer.item!.persistent && peer.Owner.Get<Drag>().m_state == Drag.STATE.Idle) ?? icon);
        UpdateProps();
    }

    /// <summary>Uses an icon's item up, unless it is persistent.</summary>
    public void RemoveProp(PropIcon propIcon, bool animate)
    {
        if (propIcon.item!.persistent || !propIcons.Contains(propIcon))
            return;
        Discard(propIcon);
        currentPropIcons.Remove(propIcon);
        if (animate)
            Swap();
        else
            UpdateProps();
        if (playPromptOnItemRemoved)
            PlayPrompt();
    }

    public void RemoveAllProps() => propIcons.ToList().ForEach(icon => RemoveProp(icon, animate: false));

    /// <summary>For developers: an icon for a random item of the site, which the child does not own.</summary>
    public void GenerateItem()
    {
        if (ProfileManager.Instance.itemDatabase.ReturnRandomItemForSite(site) is { } item)
            AddProp(item.Clone());
    }

    public void OnModeChange(Item.Time mode)
    {
        if (!switchItemsOnModeChange || mode == worldMode)
            return;
        worldMode = mode;
        Swap();
    }

    public void PlayPrompt()
    {
        if (currentPropIcons.Count == 0)
            SoundManager.Instance.Play(promptSound, weight: 1);
    }

    public void OnPointerDown(PointerEvent pointer) => PlayPrompt();

    public List<PropIcon> FilterListByMode(Item.Time mode) => propIcons.FindAll(icon => icon.item!.time == mode);

    // From creation rather than while enabled: a tray that is put away must not miss an item or the nightfall.
    protected override void OnCreate()
    {
        ProfileManager.OnItemAdded += AddProp;
        GMC_World.OnModeChange += OnModeChange;
    }

    protected override void OnDestroy()
    {
        ProfileManager.OnItemAdded -= AddProp;
        GMC_World.OnModeChange -= OnModeChange;
    }

    protected override void OnEnable()
    {
        UpdateProps();
        ScaleHolders(1, seconds: 0);
        TakeTouches(true);
    }

    static SceneObject HolderOf(PropIcon icon) => icon.Owner.Parent!;

    void Discard(PropIcon icon)
    {
        icon.Clear();
        propIcons.Remove(icon);
        HolderOf(icon).Destroy();
    }

    void UpdateProps()
    {
        currentPropIcons = FilterListByMode(worldMode);
        foreach (var icon in propIcons)
            icon.Owner.SetActive(currentPropIcons.Contains(icon));
        foreach (var (rank, icon) in currentPropIcons.Index())
            HolderOf(icon).Transform.Position = places[rank].Position;
    }

    void Swap()
    {
        swapping?.Stop();
        swapping = Run(ShrinkPlaceAndGrow());
    }

    Steps ShrinkPlaceAndGrow()
    {
        TakeTouches(false);
        yield return Wait.For(AnimatePropsOut());
        UpdateProps();
        yield return Wait.For(AnimatePropsIn());
        TakeTouches(true);
    }

    Steps AnimatePropsOut()
    {
        ScaleHolders(0, SwapSeconds);
        if (currentPropIcons.Count > 0)
            yield return Wait.Seconds(SwapSeconds);
    }

    Steps AnimatePropsIn()
    {
        ScaleHolders(1, SwapSeconds);
        if (currentPropIcons.Count > 0)
            yield return Wait.Seconds(SwapSeconds);
    }

    void ScaleHolders(float scale, float seconds)
    {
        // An icon that another finger holds stays in that hand at its size.
        foreach (var icon in propIcons)
            if (icon.Owner.Get<Drag>().m_state != Drag.STATE.Drag)
                HolderOf(icon).ScaleTo(scale, seconds).Ease(scale > 0 ? Ease.OutBack : Ease.InQuad);
    }

    void TakeTouches(bool value)
    {
        var group = Owner.Get<UiGroup>();
        group.Interactable = group.BlocksRaycasts = value;
    }

    void OnDragStart(PropIcon icon)
    {
        icon.item!.pending = false;
        HolderOf(icon).SiblingIndex = int.MaxValue;
        icon.SetCursor(true);
        OnPropIconDragStart.AnnounceWith(listener => listener(icon, this));
    }

    void OnDragEnd(PropIcon icon)
    {
        icon.SetCursor(false);
        OnPropIconDragEnd.AnnounceWith(listener => listener(icon, this));
    }
}
