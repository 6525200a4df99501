namespace Ductlander.Testing;

/// <summary>
/// A test with an engine of its own. The engine exists in its constructor, but not in its initializers.
/// </summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose() => Host.Dispose();
}
