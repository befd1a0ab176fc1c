namespace quib.wimsel;

/// <summary>Lays the child's foods out on its plates, and keeps which plate each is on.</summary>
public sealed class PropPicnicBlanket : PropSelector, IPointerClickHandler
{
    const float SwapSeconds = 0.25f;

    public ZONE zone;

    /// <summary>What is said when the empty blanket is touched.</summary>
    public string promptSound = "";

    /// <summary>What is said instead at night, when the day's food has been put away rather than eaten.</summary>
    public string nightPromptSound = "";

    public bool playPromptOnItemRemoved;
    public required Template<PropFood> propFood;

    /// <summary>The shelf: one child for each place. One food more than there are places pushes the oldest out of the profile.</summary>
    public required SceneObject grid;

    /// <summary>All foods, in order of arrival.</summary>
    public readonly List<PropFood> props = [];

    public List<PropFood> currentProps = [];
    public Item.Time worldMode = Item.Time.Day;

    /// <summary>Stored places that are waiting for their foods, which come from the profile just after the load.</summary>
    readonly List<PropFood.PropFoodData> foodData = [];

    string guid = "";
    Routine? swapping;

    public void AddPropHandler(Item item, bool showAchievement) => AddProp(item, showAchievement: false, position: -1);

    /// <summary>Puts a food on the blanket: at <paramref name="position"/>, unless a stored record has a place for it.</summary>
    public void AddProp(Item item, bool showAchievement, int position)
    {
        if (item.site != site || item.zone != zone)
            return;
        if (item.time == Item.Time.Both)
            item.time = Item.Time.Day;

        var food = propFood.Spawn(Owner);
        (food.Owner.Name, food.Owner.Tag, food.picnicBlanket) = (item.rowID, DropArea.DropElement, this);
        food.Set(item);
        // The first food of a kind takes the place of its kind's first record, and the others the first places free.
        if (foodData.Find(record => record?.itemID == item.rowID) is { } stored)
            position = stored.position;
        foodData.RemoveAll(record => record?.itemID == item.rowID);
        food.shelfIndex = position;
        props.Add(food);

        if (FilterListByMode(item.time) is var peers && peers.Count > grid.Children.Length)
            Discard(peers.Find(peer => !peer.IsHeld)!);
        UpdateProps();
    }

    /// <summary>A food is eaten: it leaves the profile at once, and the blanket is saved.</summary>
    public void RemoveProp(PropFood food)
    {
        if (!props.Contains(food))
            return;
        Discard(food);
        UpdateProps();
        Save();
        if (playPromptOnItemRemoved)
            PlayPrompt();
    }

    public void PlayPrompt()
    {
        if (currentProps.Count == 0)
            SoundManager.Instance.Play(worldMode == Item.Time.Night ? nightPromptSound : promptSound);
    }

    public void OnPointerClick(PointerEvent pointer) => PlayPrompt();

    public List<PropFood> FilterListByMode(Item.Time mode) => props.FindAll(food => food.item!.time == mode);

    public override void OnWorldModeChange(Item.Time mode)
    {
        if (mode == worldMode)
            return;
        worldMode = mode;
        swapping?.Stop();
        swapping = Run(ModeChange());
    }

    public override void Save() => SaveWithProfile(
        guid, props.ConvertAll(food => new PropFood.PropFoodData { itemID = food.item!.rowID, position = food.shelfIndex }));

    public override void Load()
    {
        base.Load();
        guid = ProfileManager.Instance.Active.KeyFor(site);
        RecordStore.Load(guid, foodData);
    }

    protected override void OnCreate() => RegisterWithWorld();

    protected override void OnEnable()
    {
        base.OnEnable();
        ProfileManager.OnItemAdded += AddPropHandler;
        PropFood.OnDownEvent += OnDownEvent;
        PropFood.OnUpEvent += OnUpEvent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ProfileManager.OnItemAdded -= AddPropHandler;
        PropFood.OnDownEvent -= OnDownEvent;
        PropFood.OnUpEvent -= OnUpEvent;
    }

    void OnDownEvent(PropFood food)
    {
        if (food.picnicBlanket != this)
            return;
        food.item!.pending = false;
        PickUp(food);
    }

    void OnUpEvent(PropFood food)
    {
        if (food.picnicBlanket == this)
            LetGo(food);
    }

    void Discard(PropFood food)
    {
        props.Remove(food);
        food.Clear();
        food.Owner.Destroy();
    }

    /// <summary>Each food keeps its place unless that is off the shelf or an earlier food has it; the others take what is free.</summary>
    void UpdateProps()
    {
        currentProps = FilterListByMode(worldMode);
        var free = Enumerable.Range(0, grid.Children.Length).ToList();
        foreach (var food in currentProps)
        {
            food.shelfIndex = GetShelfIndex(food.shelfIndex, free);
            free.Remove(food.shelfIndex);
        }
        foreach (var food in currentProps)
            food.StandOn(grid.Children[food.shelfIndex]);
        foreach (var food in props)
            food.Owner.SetActive(currentProps.Contains(food));

        // Only an empty blanket takes the touch.
        Owner.Get<BoxCollider>().Enabled = currentProps.Count == 0;
    }

    /// <summary>The place asked for while it is free, otherwise the first free place; -1 when none is.</summary>
    static int GetShelfIndex(int index, List<int> free) => free.Contains(index) ? index : free.FirstOrDefault(-1);

    Steps ModeChange()
    {
        yield return Wait.For(AnimatePropsOut());
        UpdateProps();
        yield return Wait.For(AnimatePropsIn());
    }

    Steps AnimatePropsOut()
    {
        foreach (var food in props)
            food.Owner.ScaleTo(0, SwapSeconds).Ease(Ease.InBack);
        if (currentProps.Count > 0)
            yield return Wait.Seconds(SwapSeconds);
    }

    Steps AnimatePropsIn()
    {
        foreach (var food in currentProps)
            food.Owner.ScaleTo(1, SwapSeconds).Ease(Ease.OutBack);
        if (currentProps.Count > 0)
            yield return Wait.Seconds(SwapSeconds);
    }
}
