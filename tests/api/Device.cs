namespace quib.tests;

/// <summary>A game with a disk of its own, which can be started again on what the last run left there.</summary>
public sealed class Device : IDisposable
{
    readonly TempFolder disk = new();

    public Device() => Run = Start(new(2026, 6, 15));

    public TestGame Run { get; private set; }

    /// <summary>Starts again as after a crash: only what had been saved is still there.</summary>
    public void Restart(DateTime? date = null)
    {
        PreferenceStore.Open(null);
        Run.Dispose();
        Run = Start(date ?? new(2026, 6, 15));
    }

    public void Dispose()
    {
        Run.Dispose();
        disk.Dispose();
    }

    TestGame Start(DateTime date)
    {
        // A later run must not repeat an earlier one's GUIDs.
        int seed = Run is null ? 1 : Game.Setup.Seed + 1;
        return new(ProfileStore.Register, setup => setup with { Now = Calendar.From(date), Seed = seed, DataFolder = disk.Root });
    }

    public static ProfileData AddChild(string name, Picture? picture = null)
    {
        var store = ProfileManager.Instance;
        var child = store.CreateNewProfile();
        child.displayName = store.CheckUserName(name);
        child.profilePicture = picture;
        store.SaveActiveProfile();
        return child;
    }
}
