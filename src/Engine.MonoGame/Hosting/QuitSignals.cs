using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// SIGTERM and SIGINT end a window's run the way closing the window does, so what closing saves is saved.
/// The signal is taken from the runtime rather than left to SDL or to the system: SDL's own handler only
/// queues a quit that a sleeping window reads when something else wakes it, and the default ends the
/// process without saving. The handler runs on a thread of its own; it wakes the window's wait, and the
/// next frame ends the run.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly Action wake;
    private int requestedExit;

    public QuitSignals(Action wake)
    {
        this.wake = wake;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Take(context, 128 + 15)),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Take(context, 128 + 2)),
        ];
    }

    /// <summary>The exit code a signal asked for (the shell's 128 + its number), or null when none came.</summary>
    public int? RequestedExit => Volatile.Read(ref requestedExit) is var code and > 0 ? code : null;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Take(PosixSignalContext context, int exitCode)
    {
        context.Cancel = true;
        Volatile.Write(ref requestedExit, exitCode);
        wake();
    }
}
