/*
 * Tests the playtest tool itself: exit codes, messages, what a touch can reach, error reporting,
 * frame timing, restarts and random play. The command line case runs a real scene through text
 * readers and writers. The others mostly use a small board built here, whose pressed objects write
 * their name and frame to the log, and the tests read that log as the record of what happened.
 */
using quib.playtest;

namespace quib.tests;

public sealed class PlaytestTests
{
    static readonly PlaytestOptions Board = new() { Scene = "board", MoreScenes = scenes => scenes.AddScene("board", BuildBoard) };

    [Theory]
    [InlineData("", "wait 0.1 # a comment\n\nresize 800x600\nkey escape\ntype a b\nwheel -1\ntilt 0.5 0\nbench 0.1", 0, "")]
    [InlineData("", "wait 0.1\nuntil never 0.5", 1, "stdin:2: until never 0.5")]
    [InlineData("", "tap nothing", 1, "nothing on screen is named nothing")]
    [InlineData("", "jump", 2, "there is no command 'jump'")]
    [InlineData("", "wait soon", 2, "'soon' is not a number of seconds")]
    [InlineData("", "drag 0,0 1,1", 2, "is missing")]
    [InlineData("--size 12", "", 2, "'12' is not a size")]
    [InlineData("--scene Nowhere", "", 2, "there is no scene Nowhere")]
    public void TheExitCodeAndTheMessageSayWhatHappened(string options, string script, int code, string message)
    {
        var error = new StringWriter();
        // The closing dash makes the script come from the reader, which is why errors name stdin.
        // A second --scene in the options must win over the first.
        var arguments = $"--scene Dev_ItemSheet {options} -".Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Code 0 is a script that ran through, 1 one that failed while playing, and 2 options or a
        // script that could not be understood.
        Assert.Equal(code, CommandLine.Run(arguments, new StringReader(script), TextWriter.Null, error));
        Assert.Contains(message, error.ToString());
    }

    [Fact]
    public void OnlyWhatAFingerCanReachIsListedAndAnswers()
    {
        using var test = new Playtest(Board).Play("tap open\ntap covered\nfinger 1\ntap 0.25,0.25");

        // The tap on "covered" lands on the cover and logs nothing. The tap at 0.25,0.25 meets
        // "open" again, hence two presses.
        Assert.Equal(["open", "open"], Presses(test));
        // On a 1280x720 screen the centre (-320, 180) falls on pixel (320, 180), so the square of
        // 100 starts at (270, 130). The line break in the label is printed as a space.
        Assert.Equal("mode none\ntouch open 270 130 100 100\ntext label Two words\n", test.Look());
    }

    [Fact]
    public void AnErrorFailsTheRunEvenWithTheLogSwitchedOff()
    {
        using var test = new Playtest(Board);
        Log.Enabled = false;
        Picture.Load("no/such/picture");

        // The error is logged outside any script, and the next Play has to raise it.
        Assert.Contains("no/such/picture", Assert.Throws<PlaytestFailure>(() => test.Play("wait 1")).Message);
    }

    [Fact]
    public void FramesOverTheLimitArePrintedWithWhatTheScriptWasDoing()
    {
        var output = new StringWriter();
        // The limit of 0 makes each frame too long, but only from the second command on, so the
        // lines belong to the last wait alone: 3 of them at 60 frames a second.
        using var test = new Playtest(Board, output).Play("wait 0.5\nframes 0\nwait 0.05");

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal((int)MathF.Round(0.05f * Clock.FramesPerSecond), lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^long frame \d+ at [\d.]+ s: [\d.]+ ms \(update [\d.]+, draw [\d.]+(, compiling [\d.]+)?\) in no mode, during line:3: wait 0.05$", line));
    }

    [Fact]
    public void ARestartKeepsTheDataAndNeverRepeatsAGuid()
    {
        using var test = new Playtest(Board);
        var guid = Rng.NewGuid();
        PreferenceStore.Set("name", "kept");

        test.Play("restart");

        Assert.Equal("kept", PreferenceStore.Get("name"));
        // A restart that also rewound the random numbers would hand out the first guid again, and
        // saved things could then share one.
        Assert.NotEqual(guid, Rng.NewGuid());
    }

    [Fact]
    public void OneSeedGivesOneMonkey()
    {
        // Two empty logs would be equal, so this comes before the comparison. Logged presses carry
        // their frame, so equal logs mean equal timing too.
        Assert.NotEmpty(Monkey(seed: 1));
        Assert.Equal(Monkey(seed: 1), Monkey(seed: 1));
        Assert.NotEqual(Monkey(seed: 1), Monkey(seed: 2));

        static List<string> Monkey(int seed)
        {
            using var test = new Playtest(Board with { Seed = seed }).Play("monkey 20");
            return test.Logged;
        }
    }

    static IEnumerable<string> Presses(Playtest test) => test.Logged.Select(line => line.Split(' ')[0]);

    /// <summary>
    /// Later children lie on top: "cover" spans 200 units over the 100 of "covered" and has no
    /// click handler, so it swallows the touch without a trace.
    /// </summary>
    static SceneObject BuildBoard() => new("board")
    {
        new EventSystem(),
        new Canvas(CanvasMode.Overlay),
        new SceneObject("open", at: (-320, 180)) { new UiImage("kit/star"), new PressReporter() }.Sized(100, 100),
        new SceneObject("covered") { new UiImage("kit/star"), new PressReporter() }.Sized(100, 100),
        new SceneObject("cover") { new UiImage("kit/star") }.Sized(200, 200),
        new SceneObject("label", at: (0, -200)) { new UiText("Two\nwords") }.Sized(300, 100),
    };

    sealed class PressReporter : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => Log.Message($"{Owner.Name} at {Clock.Frame}");
    }
}
