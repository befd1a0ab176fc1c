/*
 * Checks the text form of preferences, a run of "key;value;" pairs, both as it is loaded over
 * defaults and as it is saved.
 */
namespace quib.tests;

public sealed class PrefsTests
{
    /// <summary>
    /// A key without a value is dropped and leaves the default 9; of two values for one key, the
    /// later wins.
    /// </summary>
    [Theory]
    [InlineData("a;1;b;2;", "1", "2")]
    [InlineData("a;1;b", "1", "9")]
    [InlineData("a;1;a;3;", "3", "9")]
    [InlineData("", null, "9")]
    public void StoredPairsOverlayTheDefaults(string stored, string? a, string b)
    {
        using var game = new TestGame();
        PreferenceStore.Set("record", stored);
        Prefs.Load("record", new Dictionary<string, string> { ["b"] = "9" });
        Assert.Equal((a, b), (Prefs.GetParam("a"), Prefs.GetParam("b")));
    }

    [Fact]
    public void OnlySavedKeysAreWrittenAndASeparatorIsRefused()
    {
        using var game = new TestGame();
        Prefs.SetSavedParams("a", "b");
        Prefs.SetNumber("a", 1.5f);
        // "b" is refused for its separator, and "c" is not among the saved keys, so only "a"
        // reaches the store.
        Prefs.SetParam("b", "x;y", "c", "3");
        game.ExpectError("x;y");
        Prefs.Save("record");
        Assert.Equal("a;1.5;", PreferenceStore.Get("record"));
    }
}
