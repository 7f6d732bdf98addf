using System.Runtime.InteropServices;

namespace Thornwake.Desktop;

/// <summary>
/// Turns the system's interrupt and termination into a quit in good order. Listening starts before the window opens,
/// so that a signal during a slow start is not the default sudden death.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool requested;

    public QuitSignals() => registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM)];

    public bool Requested => requested;

    PosixSignalRegistration Listen(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            // The first one ends the game in good order; a second one kills a game that is stuck.
            context.Cancel = !requested;
            requested = true;
        });

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
