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

        Assert.Equal("the player's own", File.ReadAllText(outside["notes.txt"]));
        Assert.False(AtomicFile.IsLink(path));
        var written = File.ReadAllLines(path, Encoding.UTF8);
        Assert.Equal(2, written.Length);
        Assert.EndsWith($"[Warning] {path} is not a file, so it has been moved to {path}.damaged-1.", written[0]);
        Assert.EndsWith("[Info] Started.", written[1]);
    }

    [Fact]
    public void The_last_runs_log_is_kept_beside_this_runs_as_it_was_and_no_larger()
    {
        var previous = Path.Combine(Application.DataFolder, "game.previous.log");
        var filler = new string('x', 1000);
        Start("first");
        Assert.False(File.Exists(previous));

        // The second run fills its log to the brim, and the third keeps all that and nothing of the first.
        Start("second", lines: 10_000);
        Start("third");

        var kept = File.ReadAllLines(previous, Encoding.UTF8);
        Assert.EndsWith("[Info] second", kept[0]);
        Assert.InRange(new FileInfo(previous).Length, 8 << 20, (8 << 20) + 2000);
        Assert.All(kept, line => Assert.DoesNotContain("first", line));
        Assert.EndsWith(
            "[Info] third",
            Assert.Single(File.ReadAllLines(Path.Combine(Application.DataFolder, "game.log")))
        );

        void Start(string name, int lines = 0)
        {
            using var log = new LogFile(Application.DataFolder, Host.Clock);
            log.Write(new LogEntry(LogLevel.Info, name));
            for (var i = 0; i < lines; i++)
                log.Write(new LogEntry(LogLevel.Info, filler));
        }
    }

    [Fact]
    public void A_link_or_a_folder_where_the_last_runs_log_belongs_is_moved_aside_and_never_written_through()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["notes.txt"], "the player's own");
        var previous = Path.Combine(Application.DataFolder, "game.previous.log");
        Action<string>[] obstacles =
        [
            path => File.CreateSymbolicLink(path, outside["notes.txt"]),
            path => Directory.CreateDirectory(Path.Combine(path, "inside")),
        ];

        foreach (var (index, obstacle) in obstacles.Index())
        {
            using (var first = new LogFile(Application.DataFolder, Host.Clock))
                first.Write(new LogEntry(LogLevel.Info, "Started."));
            File.Delete(previous);
            obstacle(previous);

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
}
