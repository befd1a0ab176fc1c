/*
 * Sets one site's tray through the live store without restarting the world, travels by zone name,
 * and reads back the owned IDs in sorted order.
 */
using quib.playtest;
using quib.wimsel;
using quib.wimsel.api;

namespace quib.tests;

/// <summary>Gives the child known things to decorate with, in place of a new profile's random ones.</summary>
static class TraySteps
{
    extension(Playtest test)
    {
        public Playtest Owning(SITE site, params string[] rowIDs)
        {
            test.Until("btn_options");
            // Single throws unless exactly one tray serves the site.
            var (store, tray) = (ProfileManager.Instance, SceneLoader.FindAll<ItemSelector>().Single(tray => tray.site == site));
            // Loops over a copy, so removing icons can't disturb the enumeration.
            foreach (var icon in tray.propIcons.ToArray())
                tray.RemoveProp(icon, animate: false);
            foreach (string id in rowIDs)
                store.AddItem(store.itemDatabase.ReturnItemByID(id), isGift: true, showAchievement: false);
            // Saved once, after the whole tray has been replaced.
            store.Save();
            return test;
        }

        public Playtest GoTo(string zone) => test.OpenOptions().Play($"tap btn_zone_{zone}\nwait 1.5");
    }

    public static string[] Owned(SITE site) =>
        [.. ProfileManager.Instance.Active.items.Where(item => item.site == site).Select(item => item.rowID).Order()];
}
