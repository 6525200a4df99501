using System.Collections.Concurrent;

namespace Ductlander.Ads;

/// <summary>
/// Handles reports on the main thread in the order of their arrival. One that arrives there is handled at once, but
/// only after those from other threads that are still waiting: an ad's hide can never overtake its show.
/// </summary>
internal sealed class ReportQueue
{
    private readonly ConcurrentQueue<Action> waiting = new();

    public void Handle(Action report)
    {
        waiting.Enqueue(report);
        if (MainThread.IsCurrent)
            Drain();
        else
            MainThread.Post(Drain);
    }

    private void Drain()
    {
        while (waiting.TryDequeue(out var report))
            Log.Guard(report);
    }
}
