using System.Runtime.InteropServices;

namespace Wallwarden.Desktop.Windowing;

/// <summary>While it lives, Ctrl+C and its kin ask the game to quit instead of ending the process on the spot.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _raised;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Raised => _raised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _raised = context.Cancel = true);
}
