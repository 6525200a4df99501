using System.Diagnostics;

namespace Ductlander.Speed;

/// <summary>A program that is watched from outside, with a new home for its data.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder home;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;

    public Child(string[] command, TempFolder? home = null)
    {
        this.home = home ?? new TempFolder();
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = this.home.Path;
        process = Process.Start(start)!;
    }

    public static string Self => Environment.ProcessPath!;

    public TimeSpan ProcessorTime => Process.GetProcessById(process.Id).TotalProcessorTime;

    public double PeakMebibytes => Process.GetProcessById(process.Id).PeakWorkingSet64 / (double)(1 << 20);

    /// <summary>Runs this program again, to its end, on this console.</summary>
    public static void RunSelf(params string[] arguments) => Run(Self, arguments);

    /// <summary>Runs xdotool with arguments that are separated by spaces.</summary>
    public static void Xdotool(string arguments) => Run("xdotool", arguments.Split(' '));

    /// <summary>Whether the game has written an analytics event.</summary>
    public bool HasReported(string name)
    {
        var file = home["Ductlander/events.jsonl"];
        return File.Exists(file) && File.ReadAllText(file).Contains($"\"{name}\"");
    }

    /// <summary>Gives the milliseconds from its start until something holds.</summary>
    public double WaitUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (process.HasExited || age.Elapsed > Patience)
                throw new InvalidOperationException($"{process.StartInfo.FileName} did not do what was waited for.");
            Thread.Sleep(2);
        }

        return age.Elapsed.TotalMilliseconds;
    }

    /// <summary>Waits for its end, and gives what it printed.</summary>
    public string ReadOutput() => process.StandardOutput.ReadToEnd();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Dispose();
    }

    private static void Run(string program, string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
