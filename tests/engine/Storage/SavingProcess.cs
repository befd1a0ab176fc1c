using System.Diagnostics;

namespace quib.tests;

/// <summary>A second process that saves without a break, for the tests to race and kill. It is this assembly's entry point.</summary>
public sealed class SavingProcess : IDisposable
{
    readonly Process process;

    public SavingProcess(string folder, string key)
    {
        string[] arguments = [typeof(SavingProcess).Assembly.Location, folder, key];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>Waits for the next save to be reported done, and returns its number.</summary>
    public int NextSave() => int.Parse(process.StandardOutput.ReadLine()!);

    /// <summary>Long enough for a kill to fall inside the write.</summary>
    public static string Ballast(int save) => new((char)('a' + save % 26), 200_000);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Main(string[] args)
    {
        var (folder, key) = (args[0], args[1]);
        PreferenceStore.Open(folder);
        var first = int.Parse(PreferenceStore.Get(key, "0")) + 1;
        for (var save = first; save < first + 5000; save++)
        {
            PreferenceStore.Set(key, save.ToString());
            PreferenceStore.Set(key + "-ballast", Ballast(save));
            PreferenceStore.Save();
            PreferenceStore.Flush();
            Console.WriteLine(save);
            Thread.Sleep(save % 3);
        }
    }
}
