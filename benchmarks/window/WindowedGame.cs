using System.Diagnostics;
using Ductlander.Desktop;

namespace Ductlander.Speed;

/// <summary>What one frame cost, from its input to its picture on the display.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>A scripted session whose frames are painted into the game's own window.</summary>
internal sealed class WindowedGame : IDisposable
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);

    private readonly GameWindow window;
    private readonly DrawList picture;
    private List<FrameCost>? costs;
    private (long Time, long Bytes) frameStart;

    public WindowedGame(int level)
    {
        window = GameWindow.TryOpen("Ductlander", out var problem) ?? throw new InvalidOperationException(problem);
        Session = new GameSession(level);
        Painter = new Painter();
        picture = new DrawList();
        Session.Host.Engine.EachFrame(FramePhase.Input, BeginFrame);
        Session.Host.Engine.EachFrame(FramePhase.Settle, EndFrame);
    }

    public GameSession Session { get; }

    public Painter Painter { get; }

    /// <summary>One frame in so many is painted. Unless they are measured, frames follow as fast as they can.</summary>
    public int PaintsEvery { get; init; } = 1;

    public static void SleepOutFrame(long start)
    {
        if (Frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
    }

    /// <summary>Every so many frames, the picture is checked against a whole repaint. None checks no frame.</summary>
    public int Compared { get; init; }

    public int Comparisons { get; private set; }

    /// <summary>The most pixels that a checked frame had unlike its whole repaint, and by more than a colour step.</summary>
    public (int Unlike, int FarOff) UnlikePixels { get; private set; }

    /// <summary>Plays at a player's pace, and gives the cost of each frame.</summary>
    public List<FrameCost> Measure(Action play)
    {
        var measured = costs = [];
        play();
        costs = null;
        return measured;
    }

    public void Dispose()
    {
        Painter.Dispose();
        Session.Dispose();
        window.Dispose();
    }

    private void BeginFrame() => frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        if (Time.FrameCount % PaintsEvery != 0)
            return;

        window.PollEvents();
        picture.Record();
        Painter.Paint(picture, window.Fit);
        if (Compared > 0 && Time.FrameCount % Compared == 0)
        {
            var (unlike, farOff) = PictureTrial.Compare(Painter, picture, window.Fit);
            UnlikePixels = (Math.Max(UnlikePixels.Unlike, unlike), Math.Max(UnlikePixels.FarOff, farOff));
            Comparisons++;
        }

        window.Present();
        if (costs is null)
            return;

        var bytes = GC.GetAllocatedBytesForCurrentThread() - frameStart.Bytes;
        costs.Add(new FrameCost(Stopwatch.GetElapsedTime(frameStart.Time).TotalMilliseconds, bytes));
        SleepOutFrame(frameStart.Time);
    }
}
