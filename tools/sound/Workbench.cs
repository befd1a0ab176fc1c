using System.ComponentModel;
using System.Diagnostics;

namespace quib.tools.sound;

/// <summary>A scratch folder in which outside programs are run.</summary>
sealed class Workbench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wimsel-sound-");

    /// <summary>The full path of a scratch file.</summary>
    public string this[string name] => Path.Combine(folder.FullName, name);

    /// <summary>Runs a program to its end and returns all that it printed.</summary>
    public string Run(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var printed = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? printed : throw new SoundException(printed.Trim());
        }
        catch (Win32Exception)
        {
            throw new SoundException($"{program} is not installed; tools/sound/README.md lists the packages");
        }
    }

    public void Dispose() => folder.Delete(recursive: true);
}
