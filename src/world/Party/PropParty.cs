namespace quib.wimsel;

/// <summary>The party: it opens the areas that suit the item in the hand, and keeps what each of them wears.</summary>
public sealed class PropParty : PropSelector
{
    /// <summary>The stored list follows their order, so a new one goes at the end.</summary>
    public List<DropAreaParty> dropAreas = [];

    public string guid = "";

    /// <summary>Reads the two colours of an id such as "bunting_7DC439_6B3699_001".</summary>
    public static PartyItem? ParseItem(Item item) => item.rowID?.Split('_') switch
    {
        [_, var tintA, var tintB, ..] => new(item.rowID, tintA, tintB),
        [_, var tintA] => new(item.rowID, tintA, "ffffff"),
        _ => null,
    };

    public override void OnSelectionStart(Prop prop)
    {
        base.OnSelectionStart(prop);
        var type = TypeOf(prop);
        foreach (var area in dropAreas)
        {
            // Another finger may hold a thing of another kind, whose places must stay open for it.
            if (area.type != type && Held.Any(other => other != prop && TypeOf(other) == area.type))
                continue;
            area.SetColliderActive(area.type == type);
            area.ShowPrompt(area.type == type && area.currentItem?.rowID != prop.item!.rowID);
        }
    }

    public override void OnSelectionEnd(Prop prop)
    {
        base.OnSelectionEnd(prop);
        EnableDisableDropAreas(false);
        EnableDisablePrompts(false);
    }

    static DropAreaParty.TYPE TypeOf(Prop prop) => PropShed.ParseType<DropAreaParty.TYPE>(prop.item!.type);

    public void EnableDisableDropAreas(bool value) => dropAreas.ForEach(area => area.SetColliderActive(value));

    public void EnableDisablePrompts(bool value) => dropAreas.ForEach(area => area.ShowPrompt(value));

    public override void Save() => SaveWithProfile(guid, dropAreas.ConvertAll(area => area.currentItem?.rowID));

    public override void Load()
    {
        List<string?> stored = [];
        RecordStore.Load(guid, stored);
        foreach (var (area, rowID) in dropAreas.Zip(stored))
            if (ProfileManager.Instance.itemDatabase.ReturnItemByID(rowID) is { } item && area.type != DropAreaParty.TYPE.Popper)
                area.AddItem(item);
        base.Load();
    }

    protected override void OnCreate()
    {
        dropAreas.ForEach(area => area.propParty = this);
        EnableDisableDropAreas(false);
        if (RegisterWithWorld())
            guid = ProfileManager.Instance.Active.KeyFor(SITE.Party);
    }

    /// <summary>A party item's colours, as six hexadecimal digits: of bunting, A is the pattern and B the cloth.</summary>
    public sealed record PartyItem(string rowID, string tintA, string tintB)
    {
        public const string Folder = "wimsel/props/party/";

        public Color ColourA => Parse(tintA);

        public Color ColourB => Parse(tintB);

        /// <summary>The number that ends the id.</summary>
        public string Number => rowID.Split('_')[^1];

        /// <summary>Where its picture, or a popper's burst, is packaged.</summary>
        public string Path => PathOf(rowID.Replace($"{tintA}_{tintB}_", ""));

        public static string PathOf(string plainID) => $"{Folder}sp_prop_party_{plainID}_item";

        static Color Parse(string digits) => Color.TryParse("#" + digits, out var colour) ? colour : Color.Clear;
    }
}
