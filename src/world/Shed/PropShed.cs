namespace quib.wimsel;

/// <summary>A shed that takes paint, patterns and shapes. One stands in the world and saves; its twin is in the editor.</summary>
public sealed partial class PropShed : PropSelector
{
    public bool saveLoadEnabled = true;

    string _guid = "";
    List<DropAreaShed> _dropAreas = [];

    /// <summary>The areas' own records, not copies.</summary>
    public List<DropAreaShed.Data> ReturnData() => _dropAreas.ConvertAll(area => area.data);

    public void SetData(List<DropAreaShed.Data> data, bool saveStep)
    {
        foreach (var record in data)
            if (record is not null)
                AreaOf(record.type)?.Show(record, saveStep);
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
        if (RegisterWithWorld())
            _guid = ProfileManager.Instance.Active.KeyFor(site);
    }

    DropAreaShed? AreaOf(DropAreaShed.TYPE type) => _dropAreas.Find(area => area.type == type);
}
