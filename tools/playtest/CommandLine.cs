using quib.desktop;

namespace quib.playtest;

/// <summary>Playtest as a program: arguments in, an exit code out.</summary>
public static class CommandLine
{
    public static int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        try
        {
            var (options, script) = PlaytestOptions.Parse(arguments);
            var commands = script == "-" ? Script.Read(input, "stdin") : ReadWhole(script);
            using var test = new Playtest(options, output, log: error);
            test.Play(commands);
            test.Quit();
            return 0;
        }
        catch (UsageException e)
        {
            error.WriteLine($"playtest: {e.Message}\n{PlaytestOptions.Usage}");
            return 2;
        }
        catch (Exception e) when (e is PlaytestFailure or NoDisplayException)
        {
            error.WriteLine($"playtest: {e.Message}");
            return 1;
        }
    }

    /// <summary>Reads a file to its end first, so that a slip in its last line does not cost a run.</summary>
    static List<Command> ReadWhole(string file) => File.Exists(file)
        ? [.. Script.Read(new StringReader(File.ReadAllText(file)), file)]
        : throw new UsageException($"there is no script {file}");
}
