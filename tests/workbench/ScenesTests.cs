/*
 * Opens every registered scene in turn, waits until it draws something and fails if an error was
 * logged.
 */
using Ductlander.Desktop;

namespace Ductlander.Workbench.Tests;

public sealed class ScenesTests
{
    /// <summary>
    /// Taken from the scene table itself, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Scenes.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_runs_and_draws_something(string name)
    {
        using var host = new HeadlessHost();
        DesktopPlugIns.Register();

        Scenes.Open(name);
        host.Run(4);

        // Some modules start on other threads, which the manual clock does not wait for.
        var picture = new DrawList();
        host.WaitFor(
            () =>
            {
                picture.Record();
                return !picture.Indices.IsEmpty;
            },
            HeadlessHost.FrameSeconds
        );
        // Runs on after the first picture, so that errors logged a little later are caught too.
        host.Run(2);
        Assert.DoesNotContain(host.Logged, entry => entry.Level == LogLevel.Error);
    }
}
