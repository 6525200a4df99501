using Ductlander.Probe;

namespace Ductlander.Desktop.Tests;

/// <summary>Runs the <see cref="ProbeScene"/> in a real window, on a display that is 1080 pixels high.</summary>
public abstract class ProbeTest : IDisposable
{
    /// <summary>The middle of the button in the window as it opens.</summary>
    protected static Vector2 OnButton { get; } = GameProcess.ToWindow(ProbeScene.ButtonArea.Center);

    protected VirtualDisplay Display { get; } = new(width: 2600);

    protected TempFolder Home { get; } = new();

    public void Dispose()
    {
        Display.Dispose();
        Home.Dispose();
    }

    /// <summary>Starts it and waits until it has drawn.</summary>
    protected GameProcess StartProbe()
    {
        var probe = new GameProcess(GameProcess.Probe, Display, Home);
        probe.WaitUntil(() => probe.Screenshot().BoundsOf(ProbeScene.ButtonColor) is not null, "the button is drawn");
        return probe;
    }
}
