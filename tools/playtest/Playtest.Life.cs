using quib.wimsel.app;

namespace quib.playtest;

/// <summary>Starting the game, quitting it, and listening to its log in between.</summary>
public sealed partial class Playtest
{
    readonly List<string> errors = [], expectedErrors = [];
    readonly TextWriter? log;
    DateTime startsAt;
    int starts;
    bool running, failed;

    /// <summary>Starts the game and runs its first frame.</summary>
    public Playtest(PlaytestOptions? options = null, TextWriter? output = null, TextWriter? log = null)
    {
        (Options, Output, this.log) = (options ?? new(), output ?? TextWriter.Null, log);
        (Hand, Monkey) = (new Hand(this), new Monkey(this, Options.Seed));
        startsAt = Options.Date.AddHours(10);
        Window = Options.Window ? new LiveWindow(Options.Size) : null;
        DataFolder = Options.Data is { } data ? Path.GetFullPath(data) : Directory.CreateTempSubdirectory("wimsel-playtest-").FullName;
        try
        {
            Start(Options.Size);
        }
        catch
        {
            failed = true;
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Holds the preferences, the packs in downloads/, the albums in photos/, and the addresses opened in addresses.txt.
    /// A camera.png put here before a start is what the camera sees.
    /// </summary>
    public string DataFolder { get; }

    /// <summary>Every line of the log, of whatever level.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>From now on an error with these words in it does not fail the run.</summary>
    public void ExpectError(string words) => expectedErrors.Add(words);

    /// <summary>Quits as a closed window does, and starts again on the same data, the calendar going on where it was.</summary>
    public void Restart()
    {
        startsAt = Calendar.Now;
        Quit();
        Hand = new Hand(this);
        Start((Screen.Width, Screen.Height));
    }

    public void Quit()
    {
        running = false;
        Game.Quit();
        CheckLog();
    }

    public void Dispose()
    {
        try
        {
            if (running)
                Quit();
        }
        finally
        {
            Window?.Dispose();
            if (Options.Data is null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Start((int Width, int Height) size)
    {
        FreshState.Restore();
        Log.Written += Hear;
        var catalogue = SceneList.Create();
        StressScenes.Register(catalogue);
        Options.MoreScenes?.Invoke(catalogue);
        var scene = Options.Scene ?? SceneList.First;
        if (!catalogue.HasScene(scene))
            throw new UsageException($"there is no scene {scene}; there are {string.Join(", ", catalogue.SceneNames.Order())}");

        // The app's build has made its packs; making them in mid-play would show as a hitch.
        if (Options is { Window: true, Packs: null })
            _ = Checkout.Packs;

        Game.Start(new GameSetup
        {
            Catalogue = catalogue, FirstScene = scene, Width = size.Width, Height = size.Height, HasWindow = Options.Window,
            Seed = SeedOfThisStart(), Now = Calendar.From(startsAt),
            BaseContent = Checkout.Content("base"), DataFolder = DataFolder, PicturesFolder = InData("photos"),
            Delivery = new(Packs, InData("downloads")),
            Cameras = new StillCameraDriver(InData("camera.png")), OpenAddress = NoteAddress,
        });
        running = true;
        if (catalogue.PackOf(scene) is { } pack)
            Content.Mount(pack, Checkout.Content(pack));
        RunFrame();
    }

    /// <summary>The same seed over again would hand a new profile the GUID of a stored one.</summary>
    int SeedOfThisStart()
    {
        var file = InData("starts.txt");
        starts = File.Exists(file) && int.TryParse(File.ReadAllText(file), out var earlier) ? earlier : starts;
        try
        {
            Directory.CreateDirectory(DataFolder);
            File.WriteAllText(file, (starts + 1).ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is for the game to meet and report.
        }

        return unchecked(Options.Seed + 1_000_003 * starts++);
    }

    PackCatalogue Packs() => Options.Packs ?? Checkout.Packs with { Source = Options.PackSource ?? Checkout.Packs.Source };

    string InData(string name) => Path.Combine(DataFolder, name);

    bool NoteAddress(Uri address)
    {
        File.AppendAllLines(InData("addresses.txt"), [address.AbsoluteUri]);
        return true;
    }

    void Hear(LogLevel level, string text)
    {
        Logged.Add(text);
        if (level == LogLevel.Error && !expectedErrors.Exists(text.Contains))
            errors.Add(text);
        else if (Log.Enabled)
            log?.WriteLine(level == LogLevel.Message ? text : $"{level}: {text}");
    }

    /// <summary>Only the first failure is thrown, so that the ones that follow from it cannot hide it.</summary>
    internal void CheckLog()
    {
        if (errors.Count == 0 || failed)
            return;
        failed = true;
        throw new PlaytestFailure($"at {Clock.Time:0.00} s: {string.Join('\n', errors.Distinct())}");
    }
}
