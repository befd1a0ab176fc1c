namespace quib.playtest;

/// <summary>The real game, driven by a script. Any error in the log ends the run with a <see cref="PlaytestFailure"/>.</summary>
public sealed partial class Playtest : IDisposable
{
    public PlaytestOptions Options { get; }

    /// <summary>Where <c>look</c> and <c>bench</c> print.</summary>
    internal TextWriter Output { get; }

    internal Hand Hand { get; private set; }

    internal Monkey Monkey { get; }

    internal LiveWindow? Window { get; }

    /// <summary>Set by the <c>frames</c> command: from then on every frame is drawn, and those over its limit are printed.</summary>
    internal LongFrames? LongFrames { get; set; }

    /// <summary>The script's line that is running.</summary>
    internal string Doing { get; private set; } = "the start";

    /// <summary>Runs lines of a script, and leaves the game running.</summary>
    public Playtest Play(string lines, string name = "line")
    {
        Play([.. Script.Read(new StringReader(lines), name)]);
        return this;
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            RunFrame();
    }

    /// <summary>Runs until an object of that name is on screen, or the game mode of that id is running.</summary>
    public void Until(string name, float seconds = 60) => Until(() => Sight.RunningMode == name || Sight.IsOnScreen(name), seconds, name);

    public void Until(Func<bool> condition, float seconds = 60, string what = "the condition")
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new PlaytestFailure($"still waiting for {what} after {seconds} s");
            RunFrame();
        }
    }

    /// <summary>What the <c>look</c> command prints.</summary>
    public string Look() => Sight.Describe();

    public void Resize(int width, int height)
    {
        Window?.Resize(width, height);
        Screen.Resize(width, height);
        RunFrame();
    }

    public void Shot(string file)
    {
        var png = Window?.Photograph() ?? Screen.Capture().ToPng();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png);
    }

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);

    internal void Play(IEnumerable<Command> commands)
    {
        foreach (var command in commands)
        {
            try
            {
                Doing = command.Place;
                command.Run(this);
                CheckLog();
            }
            catch (Exception e)
            {
                throw new PlaytestFailure($"{command.Place}: {(e is PlaytestFailure or IOException ? e.Message : e)}");
            }
        }
    }

    internal void RunFrame()
    {
        if (Game.QuitRequested)
            throw new PlaytestFailure("the game has quit");
        if (LongFrames is { } watch)
            watch.Run(this, Doing);
        else
        {
            Game.RunFrame();
            Window?.KeepUp();
        }
        CheckLog();
    }
}
