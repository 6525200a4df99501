/*
 * Checks what the game's log does on the disk: what opening it does with the last run's log, what
 * becomes of a link or a folder in its place, and how lines survive while the file cannot be
 * written. Opening a log moves an earlier game.log to game.previous.log, so the order in which
 * logs are opened and closed decides what each file holds. The tests move the host's clock by hand
 * to bring on the log's next try without waiting for it.
 */
using System.Text;

namespace Ductlander.Desktop.Tests;

public sealed class LogFileTests : HeadlessTest
{
    [Fact]
    public void The_log_replaces_a_link_in_its_place_and_says_so_in_its_first_line()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["notes.txt"], "the player's own");
        var path = Path.Combine(Application.DataFolder, "game.log");
        File.CreateSymbolicLink(path, outside["notes.txt"]);

        using (var log = new LogFile(Application.DataFolder, Host.Clock))
            log.Write(new LogEntry(LogLevel.Info, "Started."));

        // Had the log been written through the link, this file outside the data folder would have
        // changed.
        Assert.Equal("the player's own", File.ReadAllText(outside["notes.txt"]));
        Assert.False(AtomicFile.IsLink(path));
        var written = File.ReadAllLines(path, Encoding.UTF8);
        // One call to Write gives two lines, because the log adds the warning itself, ahead of the
        // caller's line.
        Assert.Equal(2, written.Length);
        Assert.EndsWith($"[Warning] {path} is not a file, so it has been moved to {path}.damaged-1.", written[0]);
        Assert.EndsWith("[Info] Started.", written[1]);
    }

    /// <summary>
    /// It takes three runs to show this: the first leaves no previous log, the second makes the
    /// first's the previous one, and the third puts the second's in its place.
    /// </summary>
    [Fact]
    public void The_last_runs_log_is_kept_beside_this_runs_as_it_was_and_no_larger()
    {
        var previous = Path.Combine(Application.DataFolder, "game.previous.log");
        var filler = new string('x', 1000);
        var since = $"{Host.Clock.GetLocalNow():HH:mm:ss.fff}";
        Start("first");
        Assert.False(File.Exists(previous));

        // The second run fills its log to the brim, and the third keeps all that and nothing of the first.
        Start("second", lines: 10_000);
        Start("third");

        var kept = File.ReadAllLines(previous, Encoding.UTF8);
        // The first line is still there, so a full log gives up what comes later and not its
        // beginning.
        Assert.EndsWith("[Info] second", kept[0]);
        // The limit, 8 << 20, is 8,388,608 bytes. The second run logs 10,000 lines of over 1000
        // bytes each, more than 10,000,000 in all, so it must reach the limit. The 2000 bytes to
        // spare leave room for one line that crosses it.
        Assert.InRange(new FileInfo(previous).Length, 8 << 20, (8 << 20) + 2000);
        Assert.All(kept, line => Assert.DoesNotContain("first", line));
        Assert.EndsWith(
            "[Info] third",
            Assert.Single(File.ReadAllLines(Path.Combine(Application.DataFolder, "game.log")))
        );

        // The log is disposed on return, so one run has ended before the next begins.
        void Start(string name, int lines = 0)
        {
            using var log = new LogFile(Application.DataFolder, Host.Clock);
            log.Write(new LogEntry(LogLevel.Info, name));
            for (var i = 0; i < lines; i++)
                log.Write(new LogEntry(LogLevel.Info, filler));
        }
    }

    [Fact]
    public void The_line_that_ends_a_run_joins_its_open_log_or_begins_one_that_no_later_log_replaces()
    {
        // Ended as its log is written: the line follows the run's, and the last run's log is kept.
        using var open = new TempFolder();
        // Has to be there before the log opens, since opening is what moves it to
        // game.previous.log.
        File.WriteAllText(open["game.log"], "the last run\n");
        using (var log = new LogFile(open.Path, Host.Clock))
        {
            log.Write(new LogEntry(LogLevel.Info, "Started."));
            LogFile.WriteLast(open.Path, "the end\n");
        }

        Assert.EndsWith("[Info] Started.", File.ReadAllLines(open["game.log"])[0]);
        Assert.Equal("the end", File.ReadAllLines(open["game.log"])[1]);
        Assert.Equal("the last run\n", File.ReadAllText(open["game.previous.log"]));

        // Ended on another thread before the run's log opened: the log that opens after it touches neither file.
        using var early = new TempFolder();
        File.WriteAllText(early["game.log"], "the last run\n");
        // No log has been opened in this folder, so the line begins a new game.log and the last
        // run's is moved aside. If the late log moved files once more, the end would become the
        // previous log and the last run's would be lost.
        LogFile.WriteLast(early.Path, "the end\n");
        using (var late = new LogFile(early.Path, Host.Clock, TextWriter.Null))
            late.Write(new LogEntry(LogLevel.Error, "Too late."));

        Assert.Equal("the end\n", File.ReadAllText(early["game.log"]));
        Assert.Equal("the last run\n", File.ReadAllText(early["game.previous.log"]));
    }

    [Fact]
    public void A_link_or_a_folder_where_the_last_runs_log_belongs_is_moved_aside_and_never_written_through()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["notes.txt"], "the player's own");
        var previous = Path.Combine(Application.DataFolder, "game.previous.log");
        // The folder has another inside it, so it cannot be deleted as an empty one could.
        Action<string>[] obstacles =
        [
            path => File.CreateSymbolicLink(path, outside["notes.txt"]),
            path => Directory.CreateDirectory(Path.Combine(path, "inside")),
        ];

        // What was moved aside in the first round stays there, so the numbers count up: the link
        // becomes .damaged-1 and the folder .damaged-2.
        foreach (var (index, obstacle) in obstacles.Index())
        {
            using (var first = new LogFile(Application.DataFolder, Host.Clock))
                first.Write(new LogEntry(LogLevel.Info, "Started."));
            // In the second round a plain file lies here, moved by the log just opened, and has to
            // make room for the obstacle. In the first round there is none, which File.Delete
            // passes over.
            File.Delete(previous);
            obstacle(previous);

            // Opening alone moves the last log and writes the warning, so nothing needs to be
            // logged.
            using (new LogFile(Application.DataFolder, Host.Clock)) { }

            Assert.Equal("the player's own", File.ReadAllText(outside["notes.txt"]));
            Assert.True(Path.Exists($"{previous}.damaged-{index + 1}"));
            Assert.EndsWith("[Info] Started.", File.ReadAllText(previous).TrimEnd());
            Assert.EndsWith(
                $"[Warning] {previous} is not a file, so it has been moved to {previous}.damaged-{index + 1}.",
                File.ReadAllText(Path.Combine(Application.DataFolder, "game.log")).TrimEnd()
            );
        }
    }

    [SmallDiskFact]
    public void A_log_that_the_full_disk_refuses_says_so_once_and_is_written_with_what_it_held_once_there_is_room()
    {
        using var disk = new SmallDisk();
        var path = disk["game.log"];
        var console = new StringWriter();
        disk.Fill();
        // Taken before the clock is advanced, as the warning must give the time at which writing
        // first failed and not the time at which it worked again.
        var since = $"{Host.Clock.GetLocalNow():HH:mm:ss.fff}";

        using (var log = new LogFile(disk.Path, Host.Clock, console))
        {
            log.Write(new LogEntry(LogLevel.Info, "Started."));
            log.Write(new LogEntry(LogLevel.Error, "The preferences could not be saved."));
            Host.Clock.Advance(TimeSpan.FromSeconds(5));
            // The file has been made, but the full disk takes no bytes for it, even five seconds
            // on.
            Assert.Equal(0, new FileInfo(path).Length);

            // The next try after the disk has room writes what was held, and says why it waited.
            disk.Empty();
            log.Write(new LogEntry(LogLevel.Info, "Held."));
            Host.Clock.Advance(TimeSpan.FromSeconds(5));
            var why = $"No space left on device : '{path}'";
            Assert.Equal(
                [
                    "[Info] Started.",
                    "[Error] The preferences could not be saved.",
                    "[Info] Held.",
                    $"[Warning] The log could not be written from {since}: {why}.",
                ],
                LinesOf(path)
            );

            // The clock is not advanced after this line: once the log can be written again, a line
            // reaches the file at once.
            log.Write(new LogEntry(LogLevel.Info, "Written."));
            Assert.EndsWith("[Info] Written.", File.ReadAllLines(path)[^1]);
            // Of the lines logged, only the error is echoed to the console. The complaint stands
            // before it, because "Started." had already failed by then, and it is not repeated for
            // the later lines.
            Assert.Equal(
                [$"The log cannot be written: {why}", "[Error] The preferences could not be saved."],
                console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            );
        }
    }

    [Fact]
    public void A_log_that_cannot_be_made_holds_its_first_lines_until_it_can_and_counts_the_rest()
    {
        using var home = new TempFolder();
        // A file stands where the log's folder belongs, so the folder cannot be made.
        File.WriteAllText(home["Ductlander"], "");
        var folder = home["Ductlander"];
        var console = new StringWriter();
        var filler = new string('x', 1000);
        var since = $"{Host.Clock.GetLocalNow():HH:mm:ss.fff}";

        using (var log = new LogFile(folder, Host.Clock, console))
        {
            log.Write(new LogEntry(LogLevel.Info, "Started."));
            for (var i = 0; i < 300; i++)
                log.Write(new LogEntry(LogLevel.Info, filler));
            // Deleted while the log is still open, so that the try it makes on closing finds the
            // way free.
            File.Delete(folder);
        }

        // Closed, the game tries once more.
        var lines = LinesOf(Path.Combine(folder, "game.log"));
        Assert.Equal("[Info] Started.", lines[0]);
        // The closing warning is one of these lines. With 251 in the file, 250 were held, and the
        // warning must report 301 - 250 = 51 as lost: "Started." and 300 fillers make the 301. An
        // upper bound of 300 means that at least two were lost.
        Assert.InRange(lines.Length, 200, 300);
        Assert.Equal(
            $"[Warning] The log could not be written from {since}: {folder} cannot be made, as {folder} is a "
                + $"file. The last {301 - (lines.Length - 1)} lines logged meanwhile are lost.",
            lines[^1]
        );
        // There is one complaint, although 301 lines could not be written as they were logged.
        Assert.Equal(
            $"The log cannot be written: {folder} cannot be made, as {folder} is a file.",
            console.ToString().Trim()
        );
    }

    // Without the time of day that each line starts with.
    private static string[] LinesOf(string path) =>
        [.. File.ReadAllLines(path, Encoding.UTF8).Select(line => line[(line.IndexOf(' ') + 1)..])];
}
