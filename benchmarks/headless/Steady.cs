namespace Ductlander.Benchmarks;

/// <summary>
/// Fails a benchmark whose frames allocate a single byte. The library's memory diagnoser cannot show that, since it
/// counts every thread of the process.
/// </summary>
internal static class Steady
{
    public static void Run<T>(T state, Action<T> frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames(state);
        if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and var bytes)
            throw new InvalidOperationException($"Steady frames allocated {bytes} bytes.");
    }
}
