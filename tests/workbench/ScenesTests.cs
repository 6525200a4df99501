using Ductlander.Desktop;

namespace Ductlander.Workbench.Tests;

public sealed class ScenesTests
{
    public static TheoryData<string> Names => [.. Scenes.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_runs_and_draws_something(string name)
    {
        using var host = new HeadlessHost();
        DesktopPlugIns.Register();

        Scenes.Open(name);
        host.Run(4);
        var picture = new DrawList();
        picture.Record();

        Assert.NotEqual(0, picture.Indices.Length);
        Assert.DoesNotContain(host.Logged, entry => entry.Level == LogLevel.Error);
    }
}
