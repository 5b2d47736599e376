using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Loop;

/// <summary>
/// Turns an interrupt or a termination request into a quit the game can save on, instead of an abrupt end.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    volatile bool received;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the window's close button still quits.
            }
        }
    }

    public bool Received => received;

    void OnSignal(PosixSignalContext context)
    {
        // A second signal while the game is still saving is left to end the process as usual.
        context.Cancel = !received;
        received = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
