/*
 * Turns each line into a Command in two stages. Its words are checked and converted when the line
 * is read, so a slip there is a UsageException; the step bound to those values runs later, when
 * Playtest.Play reaches it, and only then are names looked up on screen. CommandLine reads a file
 * whole before the game starts, but standard input line by line, each parsed after the command
 * before it has run.
 */
namespace quib.playtest;

/// <summary>One command of a script, ready to run. <paramref name="Place"/> says where it was written.</summary>
sealed record Command(string Place, Action<Playtest> Run);

/// <summary>The playtest language: a command a line, and # for comments.</summary>
static class Script
{
    /// <summary>
    /// The seconds that "until" waits when the script gives no limit.
    /// </summary>
    const float DefaultPatience = 60;

    /// <summary>Reads a line only when asked for it, so that whoever feeds a pipe can look before choosing the next.</summary>
    public static IEnumerable<Command> Read(TextReader lines, string name)
    {
        // Blank lines and comments count too, so the number is that of the line in the file.
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            // The first # cuts the line wherever it stands, even inside a text: "type a#b" types
            // only "a".
            var text = line.Split('#')[0].Trim();
            if (text.Length > 0)
                yield return Parse(text, $"{name}:{number}: {text}");
        }
    }

    static Command Parse(string text, string place)
    {
        try
        {
            var words = new Words(text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            var run = Parse(words.Next("a command"), words);
            // Refuses what the command did not take: "up now" fails on "now" instead of ignoring
            // it.
            words.ExpectEnd();
            return new Command(place, run);
        }
        catch (UsageException e)
        {
            // Puts the place in front, as in "line:2: wait x: 'x' is not a number of seconds".
            throw new UsageException($"{place}: {e.Message}");
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the words in
    /// the script.
    /// </summary>
    static Action<Playtest> Parse(string command, Words words) => command switch
    {
        "wait" => With(words.Seconds(), (test, seconds) => test.Wait(seconds)),
        "until" => With(
            (name: words.Next("a name"), limit: words.Any ? words.Seconds() : DefaultPatience), (test, a) => test.Until(a.name, a.limit)),
        "tap" => With(words.Target(), (test, target) => test.Hand.Tap(Sight.Locate(target))),
        "down" => With(words.Target(), (test, target) => test.Hand.Down(Sight.Locate(target))),
        "move" => With((to: words.Target(), seconds: words.Seconds()), (test, a) => test.Hand.Move(Sight.Locate(a.to), a.seconds)),
        "up" => test => test.Hand.Up(),
        "drag" => With(
            (from: words.Target(), to: words.Target(), seconds: words.Seconds()), (test, a) => test.Hand.Drag(a.from, a.to, a.seconds)),
        "finger" => With(words.Finger(), (test, finger) => test.Hand.Finger = finger),
        "key" => With(words.Key(), (test, key) => test.Hand.Strike(key)),
        "type" => With(words.Rest("the text"), (test, text) => test.Hand.Type(text)),
        "wheel" => With(words.Number(), (test, notches) => test.Hand.Wheel(notches)),
        "tilt" => With(new Vector2(words.Number(), words.Number()), (test, tilt) => test.Hand.Tilt(tilt)),
        "resize" => With(words.Size(), (test, size) => test.Resize(size.Width, size.Height)),
        "restart" => test => test.Restart(),
        "shot" => With(words.Rest("the file"), (test, file) => test.Shot(file)),
        "look" => test => test.Output.Write(test.Look()),
        "monkey" => With(words.Seconds(), (test, seconds) => test.Monkey.Play(seconds)),
        "frames" => With(words.Number(), (test, limit) => test.LongFrames = new LongFrames(limit, test.Output)),
        "bench" => With(words.Seconds(), (test, seconds) => test.Output.WriteLine(Bench.Run(test, seconds))),
        _ => throw new UsageException($"there is no command '{command}'"),
    };

    /// <summary>Binds arguments that are read now to a step that runs later.</summary>
    static Action<Playtest> With<T>(T arguments, Action<Playtest, T> run) => test => run(test, arguments);
}
