using System.Runtime.InteropServices;

namespace Skarnwardens.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request to quit, so that the game saves.</summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>How long a game that hangs can ignore the request.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
        Watchdog.EndProcessAfter(Patience);
    }
}
