namespace Ductlander.Hosting.Tests;

internal static class Hosts
{
    /// <summary>Runs an application host over the desktop's stand-ins, until it has launched or failed.</summary>
    public static IAppHost Launch(this HeadlessHost engine, IAppHost host)
    {
        DesktopPlugIns.Register();
        var startUp = host.RunAsync();
        engine.RunUntil(() => startUp.IsCompleted);
        startUp.GetAwaiter().GetResult();
        return host;
    }
}
