namespace Ductlander.Framework.Tests;

/// <summary>A test that runs in an engine of its own.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected IEnumerable<string> Messages => Host.Logged.Select(entry => entry.Message);

    public void Dispose() => Host.Dispose();
}
