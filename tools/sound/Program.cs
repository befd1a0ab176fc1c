/*
 * Renders the sound sources under the given paths, or the whole library if there are none,
 * skipping those whose Ogg is still fresh unless --force is given. Library finds and renders the
 * sources, and Ogg.Write encodes them in a parallel loop. The exit code is 0 on success, 1 if a
 * source or the library fails, and 2 for a path that does not exist.
 */
using quib.tools.sound;

var force = args.Contains("--force");
var paths = args.Where(arg => arg != "--force").Select(Path.GetFullPath).ToList();
if (paths.Find(path => !Path.Exists(path)) is { } unknown)
{
    Console.Error.WriteLine($"{unknown} does not exist.\nusage: dotnet run -c Release --project tools/sound -- [--force] [PATH...]");
    return 2;
}

try
{
    var library = Library.Around(Environment.CurrentDirectory);
    var chosen = library.Sources.Where(source => paths.Count == 0 || paths.Exists(source.IsUnder)).ToList();
    var due = chosen.FindAll(source => force || !library.IsFresh(source));
    var failures = 0;

    Parallel.ForEach(due, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, source =>
    {
        // Caught for each source, so that one fault does not stop the rest.
        try
        {
            // The take that comes back is the decoded Ogg, so the printed figures include what
            // encoding did.
            var take = Ogg.Write(source.OggPath, library.Render(source), library.Fingerprint(source));
            Console.WriteLine($"{source.Name,-44}{take.Seconds,6:0.00} s  level {take.Level(),5:0.0} dB  peak {take.Peak(),5:0.0} dB");
        }
        catch (SoundException fault)
        {
            Interlocked.Increment(ref failures);
            Console.Error.WriteLine($"FAILED {Path.GetRelativePath(".", source.FilePath)}: {fault.Message}");
        }
    });

    Console.WriteLine($"{due.Count - failures} rendered, {chosen.Count - due.Count} up to date, {failures} failed");
    return failures == 0 ? 0 : 1;
}
catch (SoundException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
