/*
 * Checks that the event file stays readable when it is too large, when the disk is full and when a
 * link stands in its place. Each test prepares the file, appends through EventFile and reads back
 * what is left, mostly with EventLog. SmallDisk supplies a real full disk for one test, which
 * SmallDiskFact skips where mounting is not allowed.
 */
using System.Diagnostics;

namespace Ductlander.Desktop.Tests;

public sealed class EventFileTests : HeadlessTest
{
    private static string EventsPath => Path.Combine(Application.DataFolder, "events.jsonl");

    /// <summary>
    /// The two sizes lie on either side of 2048 MiB, where a length no longer fits in an int.
    /// </summary>
    [Theory]
    [InlineData(1900)]
    [InlineData(2500)]
    public void A_huge_file_is_trimmed_to_its_newer_half_by_reading_that_half_alone(long mebibytes)
    {
        // Sparse, so that the size costs the disk nothing.
        using (var huge = File.Create(EventsPath))
        {
            huge.SetLength(mebibytes << 20);
            huge.Seek(0, SeekOrigin.End);
            // The leading line break ends the long run of zeros, so that "old" stands on a line of
            // its own.
            huge.Write("\n{\"name\":\"old\",\"parameters\":{}}\n"u8);
        }

        // This counts the current thread's allocations alone, so it measures Append only as far as
        // that works on this thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        new EventFile(EventsPath).Append("new", [], []);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
        Assert.InRange(new FileInfo(EventsPath).Length, 1, 512 << 10);
        Assert.Equal(["old", "new"], EventLog.Read(Application.DataFolder).Select(recorded => recorded.Name));
        Assert.DoesNotContain(Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_kept_half_starts_at_the_first_line_that_it_holds_whole()
    {
        var lines = Enumerable.Range(0, 10).Select(number => $"{{\"name\":\"{number}\"}}\n").ToArray();
        Assert.All(lines, line => Assert.Equal(13, line.Length));
        File.WriteAllText(EventsPath, string.Concat(lines));

        // Half of 130 begins with the sixth line.
        new EventFile(EventsPath, capacity: 130).Append("new", [], []);

        // Half is 65 bytes, or five lines, so a line that starts right at the cut must be kept.
        // The text ends with a line break, and the empty piece that Split leaves after it is
        // dropped.
        Assert.Equal(
            [.. lines[5..], "{\"name\":\"new\",\"parameters\":{}}\n"],
            File.ReadAllText(EventsPath).Split('\n')[..^1].Select(line => line + "\n")
        );
    }

    [SmallDiskFact]
    public void An_event_that_a_full_disk_takes_in_part_leaves_nothing_and_the_next_one_a_whole_line()
    {
        using var disk = new SmallDisk();
        var path = disk["events.jsonl"];
        // Whole lines up to 35 bytes short of a block's end: the next event needs a block that the full disk lacks.
        const string Old = "{\"name\":\"old\",\"parameters\":{}}\n";
        // 4080 / 31 gives 131 lines, which take 4061 of the block's 4096 bytes.
        var lines = 4080 / Old.Length;
        File.WriteAllText(path, string.Concat(Enumerable.Repeat(Old, lines)));
        var events = new EventFile(path);

        disk.Fill();
        events.Append("level_start", ["level"], ["1"]);
        disk.Empty();
        // The same EventFile must carry on after the failure. Had part of level_start stayed
        // behind, this event would be joined to it and be unreadable.
        events.Append("session_start", [], []);

        Assert.Equal(
            [.. Enumerable.Repeat("old", lines), "session_start"],
            EventLog.Read(disk.Path).Select(recorded => recorded.Name)
        );
        Assert.StartsWith("Events are not being recorded: No space left on device", Assert.Single(Host.Logged).Message);
    }

    [Fact]
    public void A_link_in_the_files_place_is_set_aside_and_what_it_leads_to_is_left_alone()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["notes.txt"], "the player's own");
        File.CreateSymbolicLink(EventsPath, outside["notes.txt"]);

        new EventFile(EventsPath).Append("new", [], []);

        Assert.Equal("the player's own", File.ReadAllText(outside["notes.txt"]));
        Assert.Equal("new", Assert.Single(EventLog.Read(Application.DataFolder)).Name);
        // The link itself was renamed, so it still leads to the player's file.
        Assert.Equal(outside["notes.txt"], new FileInfo(EventsPath + ".damaged-1").LinkTarget);
        Assert.Contains("is not a file", Assert.Single(Host.Logged).Message);
    }
}

/// <summary>A test that mounts a disk of its own, which only root may do.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets xUnit run the test; otherwise the text is shown as the reason.
    /// </summary>
    public SmallDiskFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Mounting a disk needs root.";
}

/// <summary>A disk in memory, of 64 KiB, that can be filled up.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    /// <summary>
    /// The folder exists by now, since field initialisers run before the constructor's body.
    /// </summary>
    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Path);

    public string Path => mountPoint.Path;

    private string Filler => this["filler"];

    public string this[string name] => mountPoint[name];

    /// <summary>Takes up every block that is left.</summary>
    public void Fill()
    {
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            // Only the exception of a full disk ends this loop. The file stays and holds the space
            // until Empty deletes it.
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        // The disk must be detached before its folder is deleted; a lazy unmount works even while
        // a file on it is open.
        Run("umount", "--lazy", Path);
        mountPoint.Dispose();
    }

    private static void Run(params string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{string.Join(' ', command)} failed.");
    }
}
