namespace Rendo;

/// <summary>
/// What a static variable would be, had it one value for each run of the <see cref="Engine"/>. Singletons, static
/// events and shared buffers live in one, so a new engine is a fresh process and nothing needs resetting. The value is
/// made on first use, on any thread, and is disposed at shutdown if it can be.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = RunLocalSlots.Take();

    /// <summary>A variable that starts as the default of its type.</summary>
    public RunLocal()
        : this(() => default!) { }

    public ref T Value => ref Engine.Current.Local(slot, create).Value!;
}

file static class RunLocalSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}
