using System.Runtime.Versioning;

namespace Ductlander.Desktop.Tests;

/// <summary>How the scripts install what the system lacks, with apt-get and sudo played by stand-ins.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class SystemPackagesTests : IDisposable
{
    private const string Locked =
        "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 4242 (unattended-upgr)";

    private readonly TempFolder folder = new();

    public SystemPackagesTests()
    {
        Directory.CreateDirectory(folder["bin"]);
        Stand("sudo", """exec "$@" """);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Only install is counted, by one line added to the file of tries. At 1 and 2 lines it fails
    /// with the lock message, at 3 it passes -gt 2 and succeeds, which leaves three lines.
    /// </summary>
    [Fact]
    public void While_another_program_holds_the_lock_the_install_waits_for_it_and_says_so_once()
    {
        // Each of the first two attempts finds the lock held.
        AptGet(
            $"""
            [ "$1" = install ] || exit 0
            echo >> "{folder["tries"]}"
            [ $(wc -l < "{folder["tries"]}") -gt 2 ] && exit 0
            echo "{Locked}" >&2
            exit 100
            """
        );

        var (status, output) = Require();

        Assert.Equal(0, status);
        Assert.Equal(3, File.ReadAllLines(folder["tries"]).Length);
        var waiting = Assert.Single(output.Split('\n'), line => line.StartsWith("Waiting"));
        Assert.EndsWith("It is held by process 4242 (unattended-upgr)", waiting);
    }

    [Fact]
    public void A_failed_install_is_explained_in_the_package_managers_words_without_waiting()
    {
        AptGet("""[ "$1" = install ] || exit 0; echo "E: Unable to locate package x11-frobnicator" >&2; exit 100""");

        var (status, output) = Require();

        Assert.Equal(1, status);
        Assert.Contains("E: Unable to locate package x11-frobnicator\n", output);
        Assert.Contains("Please install what provides /nonexistent/frobnicator", output);
        Assert.DoesNotContain("Waiting", output);
    }

    private void AptGet(string script) => Stand("apt-get", script);

    private void Stand(string program, string script)
    {
        var file = Path.Combine(folder["bin"], program);
        File.WriteAllText(file, "#!/bin/sh\n" + script + "\n");
        // Without the right to execute, the search of the PATH would pass over this file and could
        // reach the real program.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Status, string Output) Require()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "tools", "require.sh");
        using var process = Shell.Start(
            [
                "bash",
                "-c",
                $"set -euo pipefail; source '{script}'; require_on_linux /nonexistent/frobnicator:x11-frobnicator 2>&1",
            ],
            ("PATH", $"{folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}")
        );
        // The script's errors are joined to its output, so one stream holds it all. Reading to the
        // end before waiting keeps a full pipe from blocking the script.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
