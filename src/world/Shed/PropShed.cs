namespace quib.wimsel;

/// <summary>A shed that takes paint, patterns and shapes. One stands in the world and saves; its twin is in the editor.</summary>
public sealed partial class PropShed : PropSelector
{
    public bool saveLoadEnabled = true;

    /// <summary>The areas darken at night, towards <see cref="nightTint"/>.</summary>
    public bool canNightTint;

    public Color nightTint = Color.White;

    /// <summary>The world's time of day, as last heard.</summary>
    public Item.Time mode = Item.Time.Both;

    string _guid = "";
    List<DropAreaShed> _dropAreas = [];

    /// <summary>The areas' own records, not copies.</summary>
    public List<DropAreaShed.Data> ReturnData() => _dropAreas.ConvertAll(area => area.data);

    /// <summary>At night the areas take the new colours by day first, and then the night falls on them at once.</summary>
    public void SetData(List<DropAreaShed.Data> data, bool saveStep)
    {
        bool night = canNightTint && mode == Item.Time.Night;
        if (night)
            _dropAreas.ForEach(static area => area.EvaluateTint(Item.Time.Day));
        foreach (var record in data)
            if (record is not null)
                AreaOf(record.type)?.Show(record, saveStep);
        if (night)
            _dropAreas.ForEach(static area => area.EvaluateTint(Item.Time.Night));
    }

    public override void Save()
    {
        if (saveLoadEnabled)
            SaveWithProfile(_guid, ReturnData());
    }

    public override void Load()
    {
        List<DropAreaShed.Data> stored = [];
        if (saveLoadEnabled && RecordStore.Load(_guid, stored))
            SetData(stored, saveStep: true);
        base.Load();
    }

    protected override void OnCreate()
    {
        _dropAreas = Owner.FindAllBelow<DropAreaShed>();
        if (canNightTint)
            _dropAreas.ForEach(area => area.CreateDayNightController(nightTint));
        if (RegisterWithWorld())
            _guid = ProfileManager.Instance.Active.KeyFor(site);
    }

    void OnModeChange(Item.Time mode) => this.mode = mode;

    DropAreaShed? AreaOf(DropAreaShed.TYPE type) => _dropAreas.Find(area => area.type == type);
}
