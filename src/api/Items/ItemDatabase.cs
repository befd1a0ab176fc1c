namespace quib.wimsel.api;

/// <summary>The catalogue of all that a child can own. Its items are shared: a profile only ever holds copies.</summary>
public sealed class ItemDatabase
{
    public List<Item> itemList = [];

    /// <summary>A random one of those items that can be a reward: live, and not persistent.</summary>
    public static Item? DrawReward(List<Item> items) => Draw(items.FindAll(item => item.live && !item.persistent));

    /// <summary>Fills the catalogue from the item table. A row of weight 2 is listed twice, and so drawn twice as often.</summary>
    public void UpdateDatabase()
    {
        var table = zov_itemlist_details.Instance;
        itemList = [];
        foreach (var (id, row) in table.rowNames.Zip(table.Rows))
        {
            for (int copies = int.Parse(row.Weight); copies > 0; copies--)
                itemList.Add(ItemOf(id, row));
        }
    }

    public List<Item> ReturnAllItems() => itemList;

    public Item? ReturnItemByID(string? rowID) => itemList.Find(item => item.rowID == rowID);

    public List<Item> ReturnAllItemsByType(string type) => itemList.FindAll(item => item.type == type);

    public List<Item> ReturnAllItemsForZone(ZONE zone) => itemList.FindAll(item => item.zone == zone);

    public List<Item> ReturnAllItemsForSite(SITE site) => itemList.FindAll(item => item.site == site);

    public Item? ReturnRandomItem() => DrawReward(itemList);

    public Item? ReturnRandomItemForSite(SITE site) => DrawReward(ReturnAllItemsForSite(site));

    public Item? ReturnRandomItemByType(string type) => DrawReward(ReturnAllItemsByType(type));

    // The draws below take any item, whether or not it can be a reward.

    public Item? ReturnRandomItemForZone(ZONE zone) => Draw(ReturnAllItemsForZone(zone));

    public Item? ReturnRandomItemForSite(ZONE zone, SITE site) => Draw(itemList.FindAll(item => item.zone == zone && item.site == site));

    public Item? ReturnRandomItem(List<Item> filterList) => Draw([.. itemList.Except(filterList)]);

    public Item? ReturnRandomItemForSite(SITE site, List<Item> filterList) => Draw([.. ReturnAllItemsForSite(site).Except(filterList)]);

    public Item? ReturnRandomItemForZone(ZONE zone, List<Item> filterList) => Draw([.. ReturnAllItemsForZone(zone).Except(filterList)]);

    static Item? Draw(List<Item> items) => items.Count > 0 ? Rng.Pick(items) : null;

    static Item ItemOf(string id, zov_itemlist_detailsRow row) => new()
    {
        rowID = id,
        type = id.Split('_')[0],
        name = row.ITEM,
        time = Enum.Parse<Item.Time>(row.TIME),
        live = bool.Parse(row.LIVE),
        zone = Enum.Parse<ZONE>(row.ZONE),
        site = Enum.Parse<SITE>(row.SITE),
        season = Enum.Parse<SEASON>(row.SEASON),
        description = row.MESSAGE,
        resultID = row.RESULT,
        persistent = bool.Parse(row.PERSISTENT),
    };
}
