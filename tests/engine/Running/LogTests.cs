/*
 * Checks how repeated log messages are held back. The constructor collects what is actually
 * written, while CatchLogged returns every exception, held back or not; comparing the two shows
 * what was merged. Repeats are counted over windows of about five seconds, so the tests run for
 * longer than that where a window has to close.
 */
using System.Globalization;

namespace Rendo.Tests;

public sealed class LogTests : HeadlessTest
{
    private readonly List<LogEntry> written = [];

    public LogTests() => Log.MessageLogged += written.Add;

    [Fact]
    public void An_error_in_every_frame_is_written_once_and_then_counted_every_few_seconds()
    {
        var faulty = Scenode.Create("faulty").Add<Faulty>();
        Log.Warning("Something else.");

        var caught = Host.CatchLogged(() =>
        {
            Host.Run(12);
            faulty.Enabled = false;
            // The quiet seconds let the last window close, so that its count is written too.
            Host.Run(6);
        });

        Assert.Equal(12 * 60, caught.Count);
        Assert.Equal(
            [LogLevel.Warning, LogLevel.Exception, LogLevel.Exception, LogLevel.Exception, LogLevel.Exception],
            written.Select(entry => entry.Level)
        );
        Assert.Contains($"{nameof(Faulty)}.Update", written[1].ToString());
        var counts = written[2..].Select(entry => Assert.IsType<int>(CountIn(entry.Message))).ToList();
        // At most a window's frames, and one more for where the frames fall.
        Assert.All(counts, count => Assert.InRange(count, 1, 5 * 60 + 1));
        // The first exception is written whole and the counts must account for the rest, 720 - 1 =
        // 719.
        Assert.Equal(caught.Count - 1, counts.Sum());
    }

    [Fact]
    public void An_error_that_comes_back_after_a_quiet_while_is_written_whole_again()
    {
        var faulty = Scenode.Create("faulty").Add<Faulty>();
        Host.CatchLogged(() =>
        {
            Host.Step();
            faulty.Enabled = false;
            Host.Run(6);
            faulty.Enabled = true;
            Host.Step();
        });

        Assert.Equal(2, written.Count(entry => entry.Exception is not null));
        // The error came only once before the pause, so there are no repeats to report.
        Assert.DoesNotContain(written, entry => entry.Message.StartsWith("The same came"));
    }

    [Fact]
    public void Shutting_down_tells_how_often_a_held_back_message_came()
    {
        for (var i = 0; i < 3; i++)
            Log.Error("The disk is full.");

        // No frame has run, so only the shutdown can write the count: three came, one was written,
        // two remain.
        Host.Engine.Dispose();

        Assert.Equal(
            ["The disk is full.", "The same came 2 more times in 0 s: The disk is full."],
            written.Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// The number is the fourth word, as in "The same came 2 more times". Other messages give null,
    /// on which the type check in the test fails.
    /// </summary>
    private static int? CountIn(string message) =>
        message.StartsWith("The same came ", StringComparison.Ordinal)
            ? int.Parse(message.Split(' ')[3], CultureInfo.InvariantCulture)
            : null;

    private sealed class Faulty : Scenelet
    {
        protected override void Update() => throw new InvalidOperationException("It breaks in every frame.");
    }
}
