using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>
/// Turns the system's requests to stop into a flag, so that the game ends as if its window were closed.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool wasReceived;

    public StopSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            registrations.Add(PosixSignalRegistration.Create(signal, Receive));
    }

    public bool WasReceived => wasReceived;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // A second request is let through, so that a game that hangs can still be ended.
        context.Cancel = !wasReceived;
        wasReceived = true;
    }
}
