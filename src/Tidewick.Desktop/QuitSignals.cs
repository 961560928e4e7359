using System.Runtime.InteropServices;

namespace Tidewick.Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit, which saves.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Note));

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Note(PosixSignalContext context) => context.Cancel = received = true;
}
