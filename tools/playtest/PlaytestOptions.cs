namespace quib.playtest;

/// <summary>How a playtest starts the game.</summary>
public sealed record PlaytestOptions
{
    public const string Usage =
        "usage: playtest [--data DIR] [--size WxH] [--date YYYY-MM-DD] [--seed N] [--scene NAME] [--window] (SCRIPT | -)";

    /// <summary>Where saves, downloads and photos go. With none, a temporary folder that goes away afterwards.</summary>
    public string? Data { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public DateTime Date { get; init; } = new(2026, 6, 15);

    public int Seed { get; init; } = 1;

    /// <summary>A scene to open on its own, its content mounted without a download.</summary>
    public string? Scene { get; init; }

    public bool Window { get; init; }

    /// <summary>For tests: an address or folder to fetch the packs from, in place of the checkout's own.</summary>
    public string? PackSource { get; init; }

    /// <summary>For tests: packs of their own, in place of the mini-games'.</summary>
    public PackCatalogue? Packs { get; init; }

    /// <summary>For tests: scenes to add to the app's.</summary>
    public Action<Catalogue>? MoreScenes { get; init; }

    /// <exception cref="UsageException" />
    public static (PlaytestOptions Options, string Script) Parse(IEnumerable<string> arguments)
    {
        var words = new Words(arguments);
        var options = new PlaytestOptions();
        string? script = null;
        while (words.Any)
        {
            var word = words.Next("an option");
            if (!word.StartsWith('-') || word == "-")
            {
                script = script is null ? word : throw new UsageException($"'{word}' is one script too many");
                continue;
            }

            options = word switch
            {
                "--data" => options with { Data = words.Next("the data folder") },
                "--size" => options with { Size = words.Size() },
                "--date" => options with { Date = words.Date() },
                "--seed" => options with { Seed = words.Integer() },
                "--scene" => options with { Scene = words.Next("the scene's name") },
                "--window" => options with { Window = true },
                _ => throw new UsageException($"there is no option {word}"),
            };
        }

        return (options, script ?? throw new UsageException("the script is missing"));
    }
}
