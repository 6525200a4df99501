using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ductlander.Desktop.Tests;

/// <summary>Starts other programs and waits for them, patiently enough for a machine under load.</summary>
public static class Shell
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Starts a program with its output redirected. Each variable is set, or for null removed.</summary>
    public static Process Start(IEnumerable<string> command, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(command.First(), command.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a program to its end and returns what it wrote.</summary>
    public static byte[] Run(IEnumerable<string> command, params (string Name, string? Value)[] variables)
    {
        using var process = Start(command, variables);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    public static void WaitUntil(
        Func<bool> condition,
        Func<string>? details = null,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still not true after {Patience}: {description}\n{details?.Invoke()}");
            Thread.Sleep(20);
        }
    }

    public static void End(Process process)
    {
        process.Kill();
        process.WaitForExit(Patience);
        process.Dispose();
    }
}
