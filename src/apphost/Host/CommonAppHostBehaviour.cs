namespace Ductlander.Hosting;

/// <summary>Relays the engine's pause and resume to a host, which quits when this is destroyed.</summary>
public sealed class CommonAppHostBehaviour : Scenelet
{
    public required CommonAppHost AppHost { get; init; }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            AppHost.ProcessAppPause();
        else
            AppHost.ProcessAppResume();
    }

    protected override void OnDestroy() => AppHost.ProcessAppQuit();
}
