namespace Ductlander.Hosting.Tests;

/// <summary>
/// Takes a frame over each step. The type argument makes it a type of its own, and names it in the journal.
/// </summary>
internal sealed class Plugin<TName>(AppHostLayer layer, List<string>? journal = null, Action? onRun = null)
    : IAppHostPlugin
{
    public AppHostLayer Layer => layer;

    public void Setup(IAppHostBuilder builder) => journal?.Add($"setup {typeof(TName).Name}");

    public Task ConfigureAsync(IAppHost host) => Step("configure");

    public async Task RunAsync(IAppHost host)
    {
        await Step("run");
        onRun?.Invoke();
    }

    private async Task Step(string name)
    {
        await Task.Yield();
        journal?.Add($"{name} {typeof(TName).Name}");
    }
}

internal struct A;

internal struct B;

internal struct C;

internal struct D;
