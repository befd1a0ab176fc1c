namespace quib.tests;

/// <summary>Getting about the world, and setting out and checking what a child owns.</summary>
static class WorldSteps
{
    public static PlaytestOptions InWorld => new() { Scene = "GMC_World" };

    extension(Playtest test)
    {
        public Playtest GoTo(ZONE zone) => test.OpenOptions().Play($"tap btn_zone_{zone.LowerName()}\nwait 1.5");

        /// <summary>Leaves the active child with just these items, in a freshly started world.</summary>
        public Playtest Owning(params string[] ids)
        {
            test.Until("btn_options");
            var store = ProfileManager.Instance;
            store.Active.items.RemoveAll(item => !item.persistent);
            store.Active.items.AddRange(ids.Select(id => store.itemDatabase.ReturnItemByID(id)!.Clone()));
            return test.Play("restart\nuntil btn_options");
        }

        public string[] Owned => [.. ProfileManager.Instance.Active.items.Where(item => !item.persistent).Select(item => item.rowID)
            .Order()];

        /// <summary>Ends the run as a power cut would, and starts again on whatever had reached the disk.</summary>
        public Playtest Crash()
        {
            PreferenceStore.Flush();
            var files = Directory.GetFiles(test.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
            test.Quit();
            PreferenceStore.Flush();
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
            return test.Play("restart\nuntil btn_options");
        }
    }
}
