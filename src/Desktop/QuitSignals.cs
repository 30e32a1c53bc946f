using System.Runtime.InteropServices;

namespace Zumbralo.Desktop;

/// <summary>Turns the signals that would kill the process into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Hear));

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Hear(PosixSignalContext signal) => signal.Cancel = isRaised = true;
}
