using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The system asking the game to end (SIGTERM at logout or shutdown, SIGINT from Ctrl+C, SIGHUP when its terminal
/// closes): the first request lets the window leave the normal way, which saves; a second one ends the process at
/// once, for a game that does not get there.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly List<PosixSignalRegistration> _registrations = new();

    public StopSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
    }

    public CancellationToken Token => _stop.Token;

    /// <summary>The signal that asked, once one has.</summary>
    public PosixSignal? Received { get; private set; }

    private void OnSignal(PosixSignalContext context)
    {
        if (Received != null) return;
        Received = context.Signal;
        context.Cancel = true;
        _stop.Cancel();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _stop.Dispose();
    }
}
