namespace quib.tests;

public sealed class RecordStoreTests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Any_save_of_the_preferences_writes_the_table_and_its_index()
    {
        RecordStore.Put("a", new List<string?> { "x", null });
        RecordStore.Put("gone", new AppData());
        RecordStore.Put("bc", new AppData());
        PreferenceStore.Save();
        RecordStore.Remove("gone");
        PreferenceStore.Save();
        device.Restart();

        Assert.Equal([2, 0, 0, 0, 1, (byte)'a', 2, (byte)'b', (byte)'c'], Convert.FromBase64String(PreferenceStore.Get("rs-pref-ids")));
        Assert.False(RecordStore.Contains("gone"));
        List<string?> read = [];
        Assert.True(RecordStore.Load("a", read));
        Assert.Equal(["x", null], read);
    }

    [Theory]
    [InlineData("profiles", "not Base64!", 0)]
    [InlineData("profiles", "AAEAAAAD", 0)]
    [InlineData("app-data", "not Base64!", 1)]
    [InlineData("rs-pref-ids", "/////w==", 1)]
    public void A_damaged_entry_is_kept_aside_and_costs_no_other_record(string key, string damage, int profilesLeft)
    {
        Device.AddChild("Mari");
        device.Restart();
        PreferenceStore.Set(key, damage);

        Assert.Equal(profilesLeft, ZovAPI.NumProfiles());
        Assert.Equal(profilesLeft == 0, device.Run.Messages.Contains("CAN'T Load Profiles!"));
        Assert.Equal(1, ProfileManager.Instance.appData.maxProfiles);
        device.Restart();
        Assert.Equal(damage, PreferenceStore.Get(key + "-unreadable"));
    }
}
