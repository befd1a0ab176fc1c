/*
 * Checks that PreferenceStore brings saved values back, and that it survives damaged files, failed
 * writes and killed processes. The tests write through the static store, then reopen it or read
 * the files with a separate PreferenceFile on the same folder. Store does a complete save, and
 * each one with something new moves the current file into the place of the previous one.
 */
namespace quib.tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly PreferenceFile file;
    readonly TestGame game;

    public PreferenceStoreTests()
    {
        file = new PreferenceFile(folder.Root);
        game = new TestGame(adjust: setup => setup with { DataFolder = folder.Root });
    }

    public void Dispose()
    {
        // The game goes first, since it was given the folder as its place for data.
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void WhatWasSavedComesBackAndASaveOfNothingNewTouchesNoFile()
    {
        const string Awkward = "Siân \"ŵ\";\n\0\\ 🦛";
        // The handler adds its value during the save, and that value must be part of the same
        // save.
        PreferenceStore.Saving += () => PreferenceStore.Set("held", "until the save");
        PreferenceStore.Set("gone", "soon");
        Store(Awkward, Awkward);
        PreferenceStore.Delete("gone");
        Store("empty", "");

        var before = File.ReadAllBytes(file.Previous);
        // A real save would replace the previous file, so unchanged bytes there show that this one
        // was skipped.
        Store("empty", "");
        Assert.Equal(before, File.ReadAllBytes(file.Previous));

        PreferenceStore.Open(folder.Root);
        Assert.Equal(Awkward, PreferenceStore.Get(Awkward));
        Assert.Equal("until the save", PreferenceStore.Get("held"));
        Assert.True(PreferenceStore.Has("empty"));
        Assert.False(PreferenceStore.Has("gone"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("torn")]
    [InlineData("one letter changed")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string harm)
    {
        Store("name", "older");
        Store("name", "newer");
        var text = File.ReadAllText(file.Current);
        // The last case swaps one letter and keeps the length and layout, so only a check of the
        // content can notice it.
        var damaged = harm switch { "emptied" => "", "torn" => text[..^5], _ => text.Replace("newer", "never") };
        File.WriteAllText(file.Current, damaged);

        PreferenceStore.Open(folder.Root);
        Assert.Equal("older", PreferenceStore.Get("name"));

        Store("name", "newest");
        // The damaged text must survive, unchanged, the save that follows the recovery.
        Assert.Equal(damaged, File.ReadAllText(file.Current + ".damaged-1"));
        Assert.Equal("newest", file.Read(out _)["name"]);
    }

    [Fact]
    public void TheCopyBeforeIsReadAndAHeldOneOutlivesEverySaveAndRunUntilLetGo()
    {
        Store("name", "older");
        Store("name", "newer");
        PreferenceStore.Open(folder.Root);
        Assert.Equal(("newer", "older"), (PreferenceStore.Get("name"), PreferenceStore.Earlier("name")));

        PreferenceStore.HoldsEarlier = true;
        Store("name", "fresh");
        PreferenceStore.Open(folder.Root);
        // The hold itself is stored, since it is still on after reopening. Without it, the next
        // save would make "fresh" the earlier value.
        Assert.True(PreferenceStore.HoldsEarlier);
        Store("name", "fresher");
        PreferenceStore.Open(folder.Root);
        Assert.Equal(("fresher", "older"), (PreferenceStore.Get("name"), PreferenceStore.Earlier("name")));

        PreferenceStore.HoldsEarlier = false;
        // Two saves are needed after letting go: the first becomes the earlier copy only when the
        // second is written.
        Store("name", "played");
        Store("name", "played more");
        PreferenceStore.Open(folder.Root);
        Assert.Equal(("played more", "played", false), (PreferenceStore.Get("name"), PreferenceStore.Earlier("name"), PreferenceStore.HoldsEarlier));
    }

    [Fact]
    public void AFullDiskIsLoggedLosesNothingAndIsTriedAgain()
    {
        Store("name", "kept");
        // Writing to /dev/full fails as a full disk does. Where it does not exist, a directory in
        // the draft's place makes the write fail instead.
        if (File.Exists("/dev/full"))
            File.CreateSymbolicLink(file.Draft, "/dev/full");
        else
            Directory.CreateDirectory(file.Draft);

        Store("name", "waiting");
        game.ExpectError("could not be written");
        Assert.Equal("kept", file.Read(out _)["name"]);

        new DirectoryInfo(folder.Root).GetFileSystemInfos("*.draft").Single().Delete();
        // Nothing is set again, so "waiting" can only come from what the store kept after the
        // failure.
        PreferenceStore.Save();
        PreferenceStore.Flush();
        Assert.Equal("waiting", file.Read(out _)["name"]);
    }

    [Fact]
    public void TwoCopiesKilledInTheMiddleOfSavingLeaveAWholeStore()
    {
        for (var round = 0; round < 8; round++)
        {
            int doneByA, doneByB;
            using (var a = new SavingProcess(folder.Root, "a"))
            using (var b = new SavingProcess(folder.Root, "b"))
            {
                (doneByA, doneByB) = (a.NextSave(), b.NextSave());
                // The pause grows from 0 to 21 ms over the rounds, so that the processes end at
                // different points of a save.
                Thread.Sleep(3 * round);
            }

            var values = file.Read(out var damaged);
            Assert.Empty(damaged);
            foreach (var (key, done) in new[] { ("a", doneByA), ("b", doneByB) })
            {
                var save = int.Parse(values[key]);
                // Saves after the reported one may also have landed, so a higher number is fine.
                // Both keys must be there, so neither process may drop the other's values.
                Assert.True(save >= done, $"Save {done} of copy {key} was reported done and then lost.");
                // The ballast is computed from the save number, so a mix of two saves would not
                // match.
                Assert.Equal(SavingProcess.Ballast(save), values[key + "-ballast"]);
            }
        }
    }

    static void Store(string key, string value)
    {
        PreferenceStore.Set(key, value);
        PreferenceStore.Save();
        // Flush comes last so that a test can read the files as soon as Store returns.
        PreferenceStore.Flush();
    }
}
