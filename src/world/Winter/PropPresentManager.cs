/*
 * Ties the presents to the record of the active profile. Load fetches the key and hands each
 * present its stored day; Save, which a present calls when it is opened, writes them all back
 * under that key, so Load has to come first.
 */
namespace quib.wimsel;

/// <summary>Keeps, for each child, the day on which each present was opened.</summary>
public sealed class PropPresentManager : PropSelector
{
    public List<PropPresent> presents = [];

    string _guid = "";

    public override void Save() =>
        SaveWithProfile(_guid, presents.ConvertAll(present => new PropPresent.Data { day = present.Day, opened = present.Opened }));

    public override void Load()
    {
        _guid = ProfileManager.Instance.Active.KeyFor(SITE.Christmas);
        List<PropPresent.Data> stored = [];
        // Records match presents by position, so reordering the list would swap their days. A
        // present without a record gets day 0, which is never today, so SetData leaves it closed
        // and adds its item.
        if (RecordStore.Load(_guid, stored))
            foreach (var (i, present) in presents.Index())
                present.SetData(stored.ElementAtOrDefault(i) ?? new());
        base.Load();
    }

    protected override void OnCreate()
    {
        presents.ForEach(present => present.manager = this);
        RegisterWithWorld();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ProfileManager.OnItemAdded += OnItemAdded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ProfileManager.OnItemAdded -= OnItemAdded;
    }

    void OnItemAdded(Item added, bool showAchievement)
    {
        foreach (var present in presents)
            if (present.item?.rowID == added.rowID)
                present.Set(added);
    }
}
