using System.Runtime.InteropServices;

namespace Kettlewick.Host;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (a logout, Ctrl+C, a service stop) into the engine's quit request, so the game
/// ends through its usual way out: a result screen that has not paid pays, and the save store writes what it holds.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly EngineInstance engine;
    private readonly List<PosixSignalRegistration> registrations = new();

    public StopSignals(EngineInstance engine)
    {
        this.engine = engine;
        foreach (var signal in Handled)
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, Stop));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every platform has every signal; the others still count.
            }
        }
    }

    /// <summary>What a stop signal does: asks for the quit and keeps the process alive until the host has ended it.</summary>
    public void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        engine.Log.Write(LogLevel.Info, $"{context.Signal} received: closing");
        engine.RequestQuit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
