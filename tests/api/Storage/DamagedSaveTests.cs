/*
 * Saves three children through the real stores, harms the save in one way, restarts the device and
 * checks who and what is left. Each test gets its own device from the constructor, which also
 * notes every child's key and number of items for comparison later. Harm comes by two roads:
 * Damage and Spoil rewrite the stored text under the profiles' key, while Change saves impossible
 * values through ProfileManager in a sound stream. Flush turns either into a stored copy, and
 * nothing is judged until the save has been read again.
 */
using System.Text;

namespace quib.tests;

/// <summary>A save with three children, each with a world and statistics of their own, damaged or made impossible in one way a case.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The preference key that holds the list of children as Base64 text; Damage and Spoil write to
    /// it directly.
    /// </summary>
    const string Profiles = "profiles";

    readonly Device device = new();
    /// <summary>
    /// What each child had before any harm, by name. The tests find survivors by key and not by
    /// name, since a name may itself be lost.
    /// </summary>
    readonly Dictionary<string, (string Guid, int Items)> children = [];

    public DamagedSaveTests()
    {
        // The order counts: Change reaches Gwen by index 1, and the case that cuts the stream
        // short relies on Siôn coming last, so that the two before him stay whole.
        foreach (string name in new[] { "Mari", "Gwen", "Siôn" })
        {
            // Only Gwen has a picture, two by two pixels at four bytes each, so one stream holds
            // children both with and without one.
            var child = Device.AddChild(name, name == "Gwen" ? Picture.FromPixels(2, 2, new byte[16]) : null);
            Flush();
            RecordStore.Put(child.KeyFor(SITE.Vase), new List<Item> { new() { rowID = "flower_001", name = name } });
            // The 60 seconds are read back as the child's total at the end of the theory, which
            // shows that the statistics still belong to the right child.
            RecordStore.Put($"{child.guid}-analytics", new List<TrackingObject> { new() { name = name, sessionData = [new() { duration = 60 }] } });
            children[name] = (child.guid, child.items.Count);
            Flush();
        }

        // One save more, so that the copy before the last holds all three as well.
        ProfileManager.Instance.Save();
        Flush();
    }

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Only the names go to the test runner; the test looks up the row with its delegate by name,
    /// so names must stay unique.
    /// </summary>
    public static TheoryData<string> Cases => [.. cases.Keys];

    // What is done to the save, whether the copy before it is spoilt alike, who is there afterwards, and a line that says so.
    static readonly Dictionary<string, (Action<DamagedSaveTests> Harm, bool Both, string?[] Left, string Log)> cases = new()
    {
        ["a length byte in one child, newest copy"] = (t => t.Damage(Lengthen("Gwen")), false, ["Mari", "Gwen", "Siôn"], "from the last good copy"),
        ["a length byte in one child, both copies"] = (t => t.Damage(Lengthen("Gwen")), true, ["Mari", null, "Siôn"],
            "keeps only the beginning"),
        ["a type name no build knows"] = (t => t.Damage(Rename("quib.engine.Picture", "quib.engine.Pixture")), true, ["Mari", "Gwen", "Siôn"],
            "3 of 3 of its records"),
        ["cut short in the last child"] = (t => t.Damage(bytes => bytes[..(Find(bytes, "Siôn") + 2)]), true, ["Mari", "Gwen", null],
            "keeps only the beginning"),
        ["not a stream at all, newest copy"] = (t => t.Spoil("not Base64!"), false, ["Mari", "Gwen", "Siôn"], "from the last good copy"),
        ["not a stream at all, both copies"] = (t => t.Spoil("AAEAAAAD"), true, [], "CAN'T Load Profiles!"),
        ["a missing field"] = (t => t.Damage(Rename("volume", "volumf")), true, ["Mari", "Gwen", "Siôn"], "ProfileData.volume (in 3)"),
        ["no key"] = (t => t.Change(gwen => gwen.guid = ""), false, ["Mari", "Gwen", "Siôn"], "has no key"),
        ["another child's key"] = (t => t.Change(gwen => gwen.guid = t.children["Mari"].Guid), false, ["Mari", "Gwen", "Siôn"], "shares the key"),
        ["a volume that is no number"] = (t => t.Change(gwen => gwen.volume = float.NaN), false, ["Mari", "Gwen", "Siôn"], "no number"),
        ["a volume past full"] = (t => t.Change(gwen => gwen.volume = 7), false, ["Mari", "Gwen", "Siôn"], "volume 7"),
        ["zones and places that do not exist"] = (t => t.Change(gwen => (gwen.pendingZonesT[0], gwen.items[0].site) = ((ZONE)99, (SITE)42)),
            false, ["Mari", "Gwen", "Siôn"], "goes back to its own"),
        ["a version below 0"] = (t => t.Change(gwen => gwen.version = -3), false, ["Mari", "Gwen", "Siôn"], "version -3"),
        ["one child listed twice"] = (t => t.Change(gwen => ProfileManager.Instance.profiles.Add(gwen)), false, ["Mari", "Gwen", "Siôn"],
            "listed again"),
        ["a name thousands of letters long"] = (t => t.Change(gwen => gwen.name = gwen.displayName = new string('w', 5000)), false,
            ["Mari", "wwwwwwwwwwwwwwww", "Siôn"], "5000 letters long"),
    };

    /// <summary>
    /// Runs one row of the table: harm the save, spoil the earlier copy too if the row asks for it,
    /// restart, then compare the children with the row. Whatever the harm was, each child in the
    /// list must end with valid values and a key of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Damage_and_impossible_values_cost_no_more_than_the_child_they_touch(string name)
    {
        var (harm, both, left, log) = cases[name];
        harm(this);
        // Storing an unrelated entry makes one more copy with the damaged profiles in it, so the
        // copy before the last is no better and loading cannot fall back on it.
        if (both)
        {
            PreferenceStore.Set("touched", "again");
            Flush();
        }
        device.Restart();

        var store = ProfileManager.Instance;
        // A null in the row is a child who is still listed but whose name could not be read:
        // Gwen's damaged length byte in both copies gives Mari, null, Siôn.
        Assert.Equal(left, store.profiles.Select(child => child.name));
        Assert.Contains(device.Run.Warnings.Concat(device.Run.Messages), line => line.Contains(log, StringComparison.Ordinal));
        // A GUID written with hyphens has 36 characters. Counting distinct keys of that length
        // proves that a missing or shared key was replaced, and that no two children use the same
        // one.
        Assert.Equal(left.Length, store.profiles.Select(child => child.guid).Distinct().Count(guid => guid.Length == 36));
        foreach (var child in store.profiles)
        {
            Assert.InRange(child.volume, 0, 1);
            // A sound version equals the number of parsers, so the child saved with -3 must have
            // been brought up to that number as well.
            Assert.Equal(store.profileParsers.Count, child.version);
            Assert.All(child.pendingZonesT, zone => Assert.True(Enum.IsDefined(zone)));
            Assert.All(child.items, item => Assert.True(Enum.IsDefined(item.site)));
            // A child given a new key matches no pair, and the default pair has a null name. Its
            // old records are not looked for under the new key here; the test of shared keys
            // covers copying.
            var (named, (_, items)) = children.FirstOrDefault(pair => pair.Value.Guid == child.guid);
            if (named is null)
                continue;

            // Whoever is still there has their world and their statistics, and their items unless they are all that was damaged.
            Assert.Equal(child.name is null ? child.items.Count : items, child.items.Count);
            List<Item> vase = [];
            List<TrackingObject> statistics = [];
            Assert.True(RecordStore.Load(child.KeyFor(SITE.Vase), vase) && RecordStore.Load($"{child.guid}-analytics", statistics));
            Assert.Equal((named, 60f), (vase[0].name, statistics[0].ReturnTotalDuration()));
        }

        // Where a child or a name was lost, the text that could not be read must still be there
        // under the key with its suffix, so that the loss is not final.
        if (left.Length < children.Count || left.Contains(null))
            Assert.NotEqual("", PreferenceStore.Get(Profiles + RecordStore.UnreadableSuffix));
        // Only the row that leaves nobody expects the earlier copy to be held; with any child
        // left, the test ends here.
        Assert.Equal(left.Length == 0, PreferenceStore.HoldsEarlier);
        if (left.Length > 0)
            return;

        // The copy before the fresh start is held through a new child's first save, and let go once the child has played.
        Device.AddChild("Newydd");
        Assert.True(PreferenceStore.HoldsEarlier);
        store.GenerateUnlock();
        Assert.False(PreferenceStore.HoldsEarlier);
    }

    /// <summary>
    /// Gwen is saved with Mari's key. After the restart the first in the list keeps the key and the
    /// second gets a new one, together with copies of all three entries checked here.
    /// </summary>
    [Fact]
    public void A_child_that_shared_another_s_key_takes_a_copy_of_what_was_kept_under_it()
    {
        string mari = children["Mari"].Guid;
        // A plain preference, not a record, so the copying has to cover both sorts of entry that
        // begin with the child's key.
        PreferenceStore.Set($"{mari}-3-skate", "hi_score:12");
        Change(gwen => gwen.guid = mari);
        device.Restart();

        var (first, second) = (ZovAPI.ReturnAllProfiles()[0], ZovAPI.ReturnAllProfiles()[1]);
        Assert.Equal((mari, "Gwen"), (first.guid, second.name));
        foreach (var child in new[] { first, second })
        {
            List<Item> vase = [];
            List<TrackingObject> statistics = [];
            Assert.True(RecordStore.Load(child.KeyFor(SITE.Vase), vase) && RecordStore.Load($"{child.guid}-analytics", statistics));
            // Both children show Mari's name, because the copy is taken from the key they shared
            // and not from the one Gwen had before.
            Assert.Equal(("Mari", "Mari", "hi_score:12"), (vase[0].name, statistics[0].name, PreferenceStore.Get($"{child.guid}-3-skate")));
        }

        // The copy is a record of its own: what one child does to it is not done to the other's.
        RecordStore.Put(second.KeyFor(SITE.Vase), new List<Item>());
        List<Item> kept = [];
        Assert.True(RecordStore.Load(first.KeyFor(SITE.Vase), kept));
        Assert.Single(kept);
    }

    /// <summary>
    /// Harms one entry other than the profiles, after the restart and before the first call that
    /// asks for children. All three must still load, and the app data must still allow three.
    /// </summary>
    [Theory]
    [InlineData("app-data", "not Base64!")]
    [InlineData("rs-pref-ids", "/////w==")]
    public void A_damaged_entry_is_kept_aside_and_costs_no_other_record(string key, string damage)
    {
        device.Restart();
        PreferenceStore.Set(key, damage);

        Assert.Equal(3, ZovAPI.NumProfiles());
        Assert.DoesNotContain("CAN'T Load Profiles!", device.Run.Messages);
        Assert.Equal(3, ProfileManager.Instance.appData.maxProfiles);
        // The damaged text is looked for only after another restart, so it has to last into the
        // next run.
        device.Restart();
        Assert.Equal(damage, PreferenceStore.Get(key + RecordStore.UnreadableSuffix));
    }

    /// <summary>
    /// Takes the stored text, lets the harm work on its decoded bytes and stores the result. The
    /// text is fetched before Spoil restarts the device, since arguments are evaluated first.
    /// </summary>
    void Damage(Func<byte[], byte[]> harm) => Spoil(Convert.ToBase64String(harm(Convert.FromBase64String(PreferenceStore.Get(Profiles)))));

    /// <summary>
    /// Stores any text as the profiles, past ProfileManager. The restart comes first, so the text
    /// is written in a fresh run; the tests restart once more before they judge.
    /// </summary>
    void Spoil(string text)
    {
        device.Restart();
        PreferenceStore.Set(Profiles, text);
        Flush();
    }

    /// <summary>
    /// Alters Gwen, the second child, in memory and saves her the usual way. The stream itself
    /// stays well formed, so only the checks on values can catch the harm.
    /// </summary>
    void Change(Action<ProfileData> change)
    {
        change(ProfileManager.Instance.profiles[1]);
        ProfileManager.Instance.Save();
        Flush();
    }

    /// <summary>
    /// Each call leaves one more stored copy and moves the last into the place of the one before
    /// it. The cases that tell the newest copy from both copies depend on that count.
    /// </summary>
    static void Flush()
    {
        PreferenceStore.Save();
        PreferenceStore.Flush();
    }

    // The length of a name, made to run far past the end of the stream.
    static Func<byte[], byte[]> Lengthen(string name) => bytes =>
    {
        // A string's length stands in the byte before it, so the 4 before Gwen becomes 127 and the
        // reader takes what follows for part of her name.
        bytes[Find(bytes, name) - 1] = 0x7f;
        return bytes;
    };

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes outside the match stay as they
    /// are. Both names must be equally long, as volume and volumf are, or the length byte before
    /// them would no longer fit.
    /// </summary>
    static Func<byte[], byte[]> Rename(string old, string with) => bytes =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(old, with));

    /// <summary>
    /// Gives the first place where the text stands in UTF-8, or -1 if it is absent. Siôn takes five
    /// bytes there, so a cut two bytes past its start leaves only "Si" of the five that are
    /// announced.
    /// </summary>
    static int Find(byte[] bytes, string text) => bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
}
