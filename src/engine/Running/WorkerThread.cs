namespace Rendo;

/// <summary>
/// A thread that runs posted work in order, logging what it throws. It starts with its first work and lasts until
/// shutdown, which waits for what is still queued.
/// </summary>
public sealed class WorkerThread(string name)
{
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);
    private static readonly RunLocal<Crew> Workers = new(() => new Crew());

    private readonly Queue<Action> queue = [];
    private bool isStarted;
    private bool isReleased;
    private bool isStopped;

    /// <summary>Lets every worker finish its work, and the work that this posts in turn.</summary>
    public static void WaitUntilAllIdle() => Workers.Value.Drain(Timeout.InfiniteTimeSpan);

    /// <summary>Queues work, from any thread. It never runs inline.</summary>
    public void Post(Action work)
    {
        lock (queue)
        {
            queue.Enqueue(work);
            Monitor.PulseAll(queue);
            if (isStarted)
                return;
            isStarted = true;
        }

        Workers.Value.Add(this);
        new Thread(Work) { Name = name, IsBackground = true }.Start();
    }

    private void Work()
    {
        var isHeld = Engine.Current.Setup.HoldsWorkerThreads;
        while (NextWork(isHeld) is { } work)
        {
            Log.Guard(work);

            // Work stays queued while it runs, so that an empty queue means an idle thread.
            lock (queue)
            {
                queue.Dequeue();
                Monitor.PulseAll(queue);
            }
        }
    }

    private Action? NextWork(bool isHeld)
    {
        lock (queue)
        {
            while (!isStopped && (queue.Count == 0 || (isHeld && !isReleased)))
                Monitor.Wait(queue);
            return isStopped ? null : queue.Peek();
        }
    }

    /// <summary>Whether there was work, and it was finished.</summary>
    private bool Finish(TimeSpan patience)
    {
        lock (queue)
        {
            if (queue.Count == 0 || isStopped)
                return false;

            isReleased = true;
            Monitor.PulseAll(queue);
            while (queue.Count > 0 && Monitor.Wait(queue, patience)) { }
            isReleased = false;
            return queue.Count == 0;
        }
    }

    private void Stop()
    {
        lock (queue)
        {
            isStopped = true;
            Monitor.PulseAll(queue);
        }
    }

    private sealed class Crew : IDisposable
    {
        private readonly Lock joining = new();
        private volatile WorkerThread[] workers = [];

        public void Add(WorkerThread worker)
        {
            lock (joining)
                workers = [.. workers, worker];
        }

        public void Drain(TimeSpan patience)
        {
            for (var anyWorked = true; anyWorked; )
            {
                anyWorked = false;
                foreach (var worker in workers)
                    anyWorked |= worker.Finish(patience);
            }
        }

        public void Dispose()
        {
            Drain(ShutdownPatience);
            foreach (var worker in workers)
                worker.Stop();
        }
    }
}
