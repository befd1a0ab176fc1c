using System.Diagnostics.CodeAnalysis;

namespace quib.wimsel.api;

// The active profile's items: gifts, rewards, and which zones have something new to show.
public sealed partial class ProfileManager
{
    public delegate void OnItemAddedDelegate(Item item, bool showAchievement);

    /// <summary>How many random items a new profile gets for each site.</summary>
    public int itemsToGiftNewProfiles = 4;

    /// <summary>The ids of the persistent items that every profile holds.</summary>
    public required StringList giftedItems;
    public required ItemDatabase itemDatabase;

    /// <summary>An item was added to the active profile, or replayed from it.</summary>
    public static event OnItemAddedDelegate? OnItemAdded;

    public static bool isSeason(SEASON season) => season switch
    {
        SEASON.Winter => Calendar.Now.Month is 12 or 1,
        SEASON.Christmas => Calendar.Now.Month is 12,
        _ => true,
    };

    /// <summary>Gives the active profile its own copy of a catalogue item, and returns the copy.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public Item? AddItem(Item? item, bool isGift, bool showAchievement)
    {
        if (item is null)
            return null;

        var copy = item.Clone();
        copy.gifted = isGift;
        if (!isGift)
            Played();
        copy.pending = true;
        if (!Active.HasPendingItems(copy.zone))
            Active.pendingZonesT.Add(copy.zone);
        Active.items.Add(copy);

        OnItemAdded.AnnounceWith(listener => listener(copy, showAchievement));
        UpdateProfile();
        return copy;
    }

    public void RemoveItem(Item item)
    {
        if (activeProfileData is null)
            return;

        activeProfileData.items.Remove(item);
        Played();
        UpdateProfile();
    }

    /// <summary>Announces every owned item again, for a world that has just been loaded.</summary>
    public void LoadItems()
    {
        State = STATE.LOADING;
        foreach (var item in Active.items.ToArray())
        {
            OnItemAdded.AnnounceWith(listener => listener(item, showAchievement: false));
            item.gifted = false;
        }
        State = STATE.ACTIVE;
    }

    public List<Item> ReturnPendingItemsForZone(ZONE zone) => Active.items.FindAll(item => item.zone == zone && item.pending);

    public bool HasPendingItems(ZONE zone) => activeProfileData?.HasPendingItems(zone) ?? false;

    /// <summary>Drops the zone from the pending ones, unless it still has an item to reveal.</summary>
    public void ClearPendingZone(ZONE zone)
    {
        if (activeProfileData is null || ReturnPendingItemsForZone(zone).Count > 0)
            return;

        activeProfileData.ClearPendingZone(zone);
        UpdateProfile();
    }

    /// <summary>Rewards the active profile with a random item that is in season.</summary>
    public void GenerateUnlock() => RewardFrom(itemDatabase.ReturnAllItems());

    /// <summary>Rewards the active profile with a random item of one site that is in season.</summary>
    public void SimulateUnlock(SITE site) => RewardFrom(itemDatabase.ReturnAllItemsForSite(site));

    internal void GiftStartingItems(SITE site)
    {
        for (int i = 0; i < itemsToGiftNewProfiles; i++)
            AddItem(itemDatabase.ReturnRandomItemForSite(site), isGift: true, showAchievement: false);
    }

    // A fresh start after damage has been played in, and is from now on worth more than the copy that was held for it.
    static void Played() => PreferenceStore.HoldsEarlier = false;

    void RewardFrom(List<Item> items) =>
        AddItem(ItemDatabase.DrawReward(items.FindAll(item => isSeason(item.season))), isGift: false, showAchievement: true);

    /// <summary>Leaves the profile holding the persistent items that are on the list, and no others.</summary>
    void SettleGiftedItems(ProfileData profile)
    {
        profile.items.RemoveAll(item => item.persistent && !giftedItems.list.Contains(item.rowID));
        foreach (string id in giftedItems.list)
        {
            if (profile.items.Exists(item => item.persistent && item.rowID == id) || itemDatabase.ReturnItemByID(id) is not { } gift)
                continue;

            if (gift.persistent) AddItem(gift, isGift: true, showAchievement: false);
            else Log.Error($"@ ProfileManager : Item {id} is not a persistent item!");
        }
    }
}
