/*
 * Checks that plain preference saves carry the stored records and their index with them, through a
 * removal and a restart.
 */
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

        // A count of 2 in four bytes, lowest first, then each key as its length and letters: 1 a,
        // 2 bc. The removed key was saved once and must have left the index.
        Assert.Equal([2, 0, 0, 0, 1, (byte)'a', 2, (byte)'b', (byte)'c'], Convert.FromBase64String(PreferenceStore.Get("rs-pref-ids")));
        Assert.False(RecordStore.Contains("gone"));
        List<string?> read = [];
        Assert.True(RecordStore.Load("a", read));
        Assert.Equal(["x", null], read);
    }
}
