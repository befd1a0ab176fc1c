using quib.desktop;
using quib.playtest;

try
{
    var (options, script) = PlaytestOptions.Parse(args);
    if (script != "-" && !File.Exists(script))
        throw new UsageException($"there is no script {script}");

    // A file is read whole first, so that a slip in its last line does not cost a run.
    var commands = script == "-" ? Script.Read(Console.In, "stdin") : [.. Script.Read(new StringReader(File.ReadAllText(script)), script)];
    using var test = new Playtest(options, Console.Out, log: Console.Error);
    test.Play(commands);
    test.Quit();
    return 0;
}
catch (UsageException e)
{
    Console.Error.WriteLine($"playtest: {e.Message}\n{PlaytestOptions.Usage}");
    return 2;
}
catch (Exception e) when (e is PlaytestFailure or NoDisplayException)
{
    Console.Error.WriteLine($"playtest: {e.Message}");
    return 1;
}
