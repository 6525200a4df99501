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
}
