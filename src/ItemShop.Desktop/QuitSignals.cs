using System.Runtime.InteropServices;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>
/// Ctrl+C, a terminal closing and the system's request to end the process all quit the game the
/// normal way, with its quit save, instead of killing it. A second signal while the first is being
/// handled ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _received;

    public QuitSignals(GameHost host)
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (Interlocked.CompareExchange(ref _received, SignalNumber(context.Signal), 0) != 0) return;
                    context.Cancel = true;
                    host.RequestQuit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // This system has no such signal; the others still quit cleanly.
            }
        }
    }

    /// <summary>The exit code a shell expects after the signal that ended the game, or null when none came.</summary>
    public int? ExitCode => Volatile.Read(ref _received) is var n and > 0 ? 128 + n : null;

    private static int SignalNumber(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
